using System.CommandLine;

namespace Bonkaro.Desktop;

/// <summary>Runs a command so that bad input ends in one line on standard error, never a help page or a stack trace.</summary>
public static class Terminal
{
    public static int Run(Command command, string[] args)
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
            Console.Error.WriteLine(error.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }
}
