using System.CommandLine;

namespace Bonkaro.Desktop;

/// <summary>Runs a command so that bad input ends in one line on standard error, never a help page or a stack trace.</summary>
public static class Terminal
{
    /// <param name="alsoTell">Where else to tell why the game cannot start, after standard error.</param>
    public static int Run(Command command, string[] args, Action<string>? alsoTell = null)
    {
        ParentConsole.Attach();
        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"{first.Message} Try --help.");
            return 2;
        }

        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (LaunchException error)
        {
            string line = error.Message.ReplaceLineEndings(" ");
            Console.Error.WriteLine(line);
            alsoTell?.Invoke(line);
            return 1;
        }
    }
}
