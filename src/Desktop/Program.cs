/*
 * Turns the command line into LaunchOptions, then runs one loop that handles events, steps the
 * launch and draws, until the window closes or _quit is set. The game, a failure and a signal all
 * stop it through that flag, so leaving goes through the same disposals: the window first, then
 * the launch, which waits for its saves to be written.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Bonkaro.Desktop;

/// <summary>The executable: reads the command line, and runs a launch in a window until it is closed.</summary>
internal static class Program
{
    /// <summary>
    /// Volatile because signal handlers run on another thread than the loop that reads it.
    /// </summary>
    private static volatile bool _quit;

    private static int Main(string[] args)
    {
        Allocator.SharePools();
        Option<string> dataDir = new("--data-dir") { Description = "Where to keep saves", HelpName = "DIR" };
        Option<string> settings = new("--settings") { Description = "A JSON file with the build's settings", HelpName = "FILE" };
        Option<string> language = new("--language") { Description = "English or ChineseSimplified, in any case", HelpName = "NAME" };
        RootCommand command = new("Bonkaro: mend, dress up and tumble five toy dolls.") { dataDir, settings, language };
        command.SetAction(given => Play(new(given.GetValue(dataDir) ?? Machine.DataFolder)
        {
            Settings = given.GetValue(settings) is { } file ? ReadSettings(file) : null,
            Language = given.GetValue(language) ?? Machine.Language,
        }));
        return Terminal.Run(command, args, FailureBox.Show);
    }

    private static void Play(LaunchOptions options)
    {
        // Registered before the launch and so disposed after it: a signal that comes during
        // closing still cannot cut off the writing of saves.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var launch = new Launch(options);
        // Runs beside the game on a quarter of the processors, but at least one thread: 2
        // processors give 1, and 16 give 4.
        Task.Run(() => CompiledSheets.Refresh(Sheet.Folder, threads: Math.Max(1, Environment.ProcessorCount / 4)));
        using var window = new GameWindow(launch);
        Device.QuitRequested += () => _quit = true;
        Device.UrlRequested += Machine.OpenUrl;
        string? failure = null;
        // Only noted here and thrown after the loop, so the exception does not pass through the
        // code that raised the event.
        Device.Failed += message =>
        {
            failure = message;
            _quit = true;
        };
        launch.Start();
        while (!_quit && window.HandleEvents())
        {
            // While minimised the game stands still, but events are still handled, so it can be
            // restored or closed.
            if (!window.IsMinimised)
            {
                launch.Step(window.WaitForFrame());
                window.Draw();
            }
        }

        if (failure is not null)
        {
            throw new LaunchException(failure);
        }
    }

    private static string ReadSettings(string file)
    {
        // Far more than all the settings there are.
        const long MostBytes = 1 << 20;
        try
        {
            return new StreamReader(new MemoryStream(RegularFile.Read(file, MostBytes))).ReadToEnd();
        }
        catch (Exception error) when (error is ArgumentException || SaveFile.IsFileError(error))
        {
            throw new LaunchException($"The settings file cannot be read: {error.Message}", error);
        }
    }

    /// <summary>
    /// Cancel stops the runtime from ending the process at once, which leaves the loop time to
    /// finish.
    /// </summary>
    private static void QuitOnSignal(PosixSignalContext signal) => signal.Cancel = _quit = true;
}
