using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>A bold system typeface. A character that it lacks is taken from whichever installed font has it.</summary>
public sealed class Font(params string[] families)
{
    private readonly Dictionary<int, SKTypeface?> _fallbacks = [];
    private readonly Lazy<SKTypeface> _main =
        new(() => families.Where(SKFontManager.Default.FontFamilies.Contains).Select(Bold).FirstOrDefault() ?? Bold(null));

    /// <summary>The roundest face that the system has.</summary>
    public static Font Default { get; } = new(
        "Arial Rounded MT Bold", "Nunito", "Quicksand", "Noto Sans", "Noto Sans CJK SC", "Segoe UI", "DejaVu Sans");

    private SKTypeface Main => _main.Value;

    /// <summary>Has a worker thread search the system's fonts, which takes several frames, before the first text is shown.</summary>
    public void ReadAhead() => Task.Run(() => Main.GlyphCount);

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
