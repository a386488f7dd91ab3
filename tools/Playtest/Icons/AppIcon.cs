using System.CommandLine;
using Bonkaro.Desktop;
using SkiaSharp;

namespace Bonkaro.Playtest;

/// <summary>The files of the game's icon that Windows and macOS read from the published build.</summary>
public static class AppIcon
{
    public static Command Command()
    {
        Argument<string> folder = new("folder");
        Command command = new("icons", "Draw the icon files of a published game") { folder };
        command.SetAction(given => Write(given.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>Writes Bonkaro.ico and Bonkaro.icns into the folder.</summary>
    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        Dictionary<int, SKBitmap> drawn = [];
        try
        {
            IcoFile.Write(Path.Combine(folder, "Bonkaro.ico"), IcoFile.Sizes.Select(Drawn));
            IcnsFile.Write(Path.Combine(folder, "Bonkaro.icns"), Drawn);
        }
        finally
        {
            foreach (var picture in drawn.Values)
            {
                picture.Dispose();
            }
        }

        SKBitmap Drawn(int size) => drawn.TryGetValue(size, out var picture) ? picture : drawn[size] = GameIcon.Draw(size);
    }
}
