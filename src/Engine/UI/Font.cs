using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>A bold system typeface. A character that it lacks is taken from whichever installed font has it.</summary>
public sealed class Font(params string[] families)
{
    private const string ReadingSample = "Aa Bb 12";

    private readonly Dictionary<int, SKTypeface?> _fallbacks = [];
    private readonly Lazy<SKTypeface> _main =
        new(() => families.Where(SKFontManager.Default.FontFamilies.Contains).Select(Bold).FirstOrDefault() ?? Bold(null));

    /// <summary>The roundest face that the system has.</summary>
    public static Font Default { get; } = new(
        "Arial Rounded MT Bold", "Nunito", "Quicksand", "Noto Sans", "Noto Sans CJK SC", "Segoe UI", "DejaVu Sans");

    private Font(SKTypeface main)
        : this() => _main = new(main);

    private SKTypeface Main => _main.Value;

    /// <summary>
    /// Has a worker thread search the system's fonts, which takes several frames, and lay out a few words, which the frame of the
    /// first text would otherwise spend in readying the code and the fonts' caches for it.
    /// </summary>
    public void ReadAhead() => Task.Run(() =>
    {
        // With a font of its own, because what a font has learnt of its characters is kept for the game's thread alone.
        var layout = new TextLayout(new(ReadingSample, new Font(Main), 64, new(400, 160), TextAlign.Center, IsRich: false));
        foreach (var (blob, _) in layout.Runs)
        {
            blob.Dispose();
        }
    });

    /// <summary>Whether some installed font can show every character of the text.</summary>
    public bool CanShow(string text) => text.EnumerateRunes().All(rune => Find(rune.Value) is not null);

    internal SKTypeface FaceFor(int character) => Find(character) ?? Main;

    private static SKTypeface Bold(string? family) => SKTypeface.FromFamilyName(family, SKFontStyle.Bold);

    private SKTypeface? Find(int character)
    {
        if (!_fallbacks.TryGetValue(character, out var face))
        {
            using var main = new SKFont(Main);
            _fallbacks[character] = face = main.ContainsGlyph(character)
                ? Main
                : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], character);
        }

        return face;
    }
}
