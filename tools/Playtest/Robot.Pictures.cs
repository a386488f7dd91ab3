/*
 * Draws the current frame into a bitmap of its own, without stepping play, and saves it under a
 * numbered name when a folder is set.
 */
using SkiaSharp;

namespace Bonkaro.Playtest;

public sealed partial class Robot
{
    private const int PictureHeight = 960;

    /// <summary>Saves what the screen shows, when pictures were asked for.</summary>
    public void Shot(string label)
    {
        if (Options.Shots is { } folder)
        {
            // "stuck: 1/2" becomes "stuck--1-2", so a label cannot add a folder to the path.
            string safe = string.Concat(label.Select(letter => char.IsLetterOrDigit(letter) || letter == '_' ? letter : '-'));
            _pictures.Add(Path.Combine(folder, $"{_name}-{_pictures.Count + 1:000}-{safe}.png"));
            using var picture = Look();
            ContactSheet.Save(picture, _pictures[^1]);
        }
    }

    /// <summary>What the screen shows now.</summary>
    public SKBitmap Look()
    {
        var picture = new SKBitmap((int)MathF.Round(PictureHeight * Screen.Aspect), PictureHeight);
        // The surface draws straight into the bitmap's pixels, so the picture outlasts it and is
        // the caller's to dispose.
        using var surface = SKSurface.Create(picture.Info, picture.GetPixels());
        surface.Canvas.Clear(SKColors.Black);
        Launch.Draw(surface, picture.Info.Rect, mayStandIn: false);
        return picture;
    }
}
