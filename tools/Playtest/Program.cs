/*
 * Turns the command line into playthroughs. Main makes one subcommand for each scenario, adds a
 * few for sheets and icons, and leaves parsing to Terminal.Run, whose result is the exit code. A
 * scenario's subcommand gathers its options into a PlayOptions for Play, which reports a failure
 * on standard error and returns 1.
 */
using System.CommandLine;
using Bonkaro.Desktop;

namespace Bonkaro.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        Allocator.SharePools();
        Option<int> seed = new("--seed") { Description = "Decides the dice and the robot's choices", DefaultValueFactory = _ => 1 };
        Option<string> shots = new("--shots") { Description = "Where to write pictures and contact sheets", HelpName = "DIR" };
        Option<bool> window = new("--window") { Description = "Play in the real window" };
        Option<string> language = new("--language") { DefaultValueFactory = _ => "English", HelpName = "NAME" };
        Option<string> dataDir = new("--data-dir") { Description = "Play on this data folder, and keep it", HelpName = "DIR" };
        RootCommand root = new("A robot that plays Bonkaro by pointer.");
        foreach (string name in Scenario.All().Select(scenario => scenario.Name).Order())
        {
            Command play = new(name) { seed, shots, window, language, dataDir };
            // Without --shots or --data-dir the value is null, which means no pictures and a
            // temporary data folder. Settings stays null too, so the scenario's own apply.
            play.SetAction(given => Play(name, new PlayOptions
            {
                Seed = given.GetValue(seed),
                Shots = given.GetValue(shots),
                InWindow = given.GetValue(window),
                Language = given.GetRequiredValue(language),
                DataFolder = given.GetValue(dataDir),
            }));
            root.Add(play);
        }

        root.Add(SheetPreview.Command());
        root.Add(CompileArtCommand());
        root.Add(AppIcon.Command());
        return Terminal.Run(root, args);
    }

    private static Command CompileArtCommand()
    {
        Argument<DirectoryInfo> folder = new("folder");
        // A missing folder is refused during parsing, before the action runs.
        Command command = new("compile-art", "Compile the sheets of a published game") { folder.AcceptExistingOnly() };
        command.SetAction(given => CompiledSheets.Refresh(given.GetRequiredValue(folder).FullName, Environment.ProcessorCount));
        return command;
    }

    private static int Play(string scenario, PlayOptions options)
    {
        try
        {
            Playthrough.Run(scenario, options);
            return 0;
        }
        catch (Exception error)
        {
            // Told apart by name, because a fresh copy of the game throws its own copy of the type.
            string report = error.GetType().Name == nameof(LaunchException) ? error.Message : error.ToString();
            // A stack trace begins with the innermost frame, so stopping at the first line with
            // Robot.Play( keeps the scenario's own frames and drops those of the code that
            // launched it.
            Console.Error.WriteLine(string.Join('\n', report.Split('\n').TakeWhile(line => !line.Contains("Robot.Play("))));
            return 1;
        }
    }
}
