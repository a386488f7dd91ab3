using System.Diagnostics;

namespace Bonkaro.Tests;

/// <summary>The real program, in a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly string? _dataFolder;

    public GameProcess(VirtualDisplay? display, string[] arguments, params (string Name, string Value)[] environment)
    {

        // Root would otherwise write to a read-only folder regardless.
        string[] command = Environment.IsPrivilegedProcess ? ["setpriv", "--bounding-set=-dac_override", "dotnet"] : ["dotnet"];
        ProcessStartInfo start = new(command[0], [.. command[1..], Program, .. arguments]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment.Remove("WAYLAND_DISPLAY");
        Array.ForEach(environment, variable => start.Environment[variable.Name] = variable.Value);
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
        _dataFolder = arguments.SkipWhile(argument => argument != "--data-dir").Skip(1).FirstOrDefault();
        display?.Runs(this);
    }

    /// <summary>The game's own assembly, which dotnet runs as the published executable would.</summary>
    public static string Program { get; } = Path.Combine(AppContext.BaseDirectory, "Bonkaro.dll");

    /// <summary>Whether it still runs, or how it ended.</summary>
    public string State => _process.HasExited ? $"The game ended with {_process.ExitCode}: {_errors.Result}" : "The game still runs.";

    /// <summary>How it ended or that it runs, and the end of its log.</summary>
    public string Told => _dataFolder is { } folder && Path.Combine(folder, "log.txt") is var log && File.Exists(log)
        ? $"{State} Its log ends:\n{string.Join('\n', File.ReadLines(log).TakeLast(20))}"
        : $"{State} It has written no log.";

    public (int Code, string Errors) AwaitExit()
    {
        if (!_process.WaitForExit(Patience.Limit))
        {
            Patience.GiveUp("the game to end", State);
        }

        return (_process.ExitCode, _errors.Result);
    }

    /// <summary>Sends SIGTERM, and returns the exit code.</summary>
    public int Terminate()
    {
        Process.Start("sh", ["-c", $"kill -TERM {_process.Id}"]).WaitForExit();
        return AwaitExit().Code;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
