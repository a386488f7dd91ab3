using System.Diagnostics;

namespace Bonkaro.Tests;

/// <summary>What a damaged or unusual machine can leave where the game expects a file.</summary>
public static class OddFile
{
    public const string Pipe = "a named pipe, with no one writing to it";
    public const string Device = "a link to a device that never ends";

    /// <summary>Puts the text there, or a pipe or a device for those names. Null leaves nothing there.</summary>
    public static void Lay(string path, string? contents)
    {
        File.Delete(path);
        switch (contents)
        {
            case null:
                break;
            case Pipe:
                using (var made = Process.Start("mkfifo", [path]))
                {
                    made.WaitForExit();
                    Assert.Equal(0, made.ExitCode);
                }

                break;
            case Device:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                File.WriteAllText(path, contents);
                break;
        }
    }
}
