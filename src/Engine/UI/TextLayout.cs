/*
 * Reads a style's text into measured letters, wraps them, and shrinks the size until the lines
 * fit, all in the constructor. Widths are kept at size 1, so a new size needs only a new wrap, not
 * new measuring. Once the size is settled, Place turns the lines into text blobs, one for each
 * stretch of one typeface and colour. Text keeps a layout for as long as its style compares equal,
 * so whatever affects the result has to come in through TextStyle.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>
/// A text broken into lines and made as large as it may be within a box. Its runs are placed y down from the box's middle.
/// </summary>
internal sealed partial class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float SmallestShare = 0.4f;
    private const string ClosingMarks = "，。！？、：；）”…";

    public TextLayout(TextStyle style)
    {
        Style = style;
        var letters = Read(style);
        Size = style.Size;
        var lines = Wrap(letters, style.Box.X / Size);
        // Each pass takes off 5% and wraps anew, since smaller letters let more onto a line. It
        // gives up once at or below 40%, even if the text still overflows: 64 ends after 18 passes
        // at about 25.4.
        while (Size > style.Size * SmallestShare && !Fits(lines))
        {
            Size *= 0.95f;
            lines = Wrap(letters, style.Box.X / Size);
        }

        Longest = lines.Max(Width) * Size;
        Lines = [.. lines.Select(line => string.Concat(line.Select(letter => letter.Rune)))];
        Runs = [.. lines.SelectMany((line, i) => Place(line, (i - ((lines.Count - 1) / 2f)) * LineHeight))];
    }

    public TextStyle Style { get; }

    public float Size { get; }

    public float Longest { get; }

    public IReadOnlyList<string> Lines { get; }

    public IReadOnlyList<(SKTextBlob Blob, Color? Color)> Runs { get; }

    /// <summary>
    /// A lone opening bracket counts as text, so a tag that is unclosed or malformed is shown as
    /// typed.
    /// </summary>
    [GeneratedRegex("<color=#(?<rgb>[0-9a-fA-F]{6})>(?<text>.*?)</color>|(?<text>[^<]+|<)", RegexOptions.Singleline)]
    private static partial Regex Stretches { get; }

    private static List<Letter> Read(TextStyle style)
    {
        string text = style.Text.Replace("\r", "");
        return style.IsRich
            ? [.. Stretches.Matches(text).SelectMany(match => Measure(style.Font, match.Groups["text"].Value, ColorOf(match)))]
            : [.. Measure(style.Font, text, null)];
    }

    private static Color? ColorOf(Match stretch) =>
        stretch.Groups["rgb"].Success ? Color.Hex(int.Parse(stretch.Groups["rgb"].Value, NumberStyles.HexNumber)) : null;

    private static IEnumerable<Letter> Measure(Font font, string text, Color? color)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            var face = font.FaceFor(rune.Value);
            using var probe = Sized(face, 100);
            yield return new(rune, face, probe.MeasureText(rune.ToString()) / 100, color);
        }
    }

    private static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    // Lines break at spaces, and between Chinese characters except before a closing mark.
    private static List<List<Letter>> Wrap(List<Letter> letters, float width)
    {
        List<List<Letter>> lines = [[]];
        // Where in the current line the next one would start. 0 means that there is no break yet,
        // so an overlong word stays whole and leaves Fits to ask for a smaller size.
        int lastBreak = 0;
        foreach (var letter in letters)
        {
            var line = lines[^1];
            if (letter.Is('\n'))
            {
                lines.Add([]);
                lastBreak = 0;
                continue;
            }

            if (line.Count > 0 && (line[^1].Is(' ') || (letter.IsWide && !ClosingMarks.Any(letter.Is))))
            {
                lastBreak = line.Count;
            }

            line.Add(letter);
            // A space may hang over the edge, but the next letter then forces the break. With room
            // for four letters of equal width, "ab cd" breaks at d into "ab" and "cd", and the
            // space between them is dropped.
            if (lastBreak > 0 && !letter.Is(' ') && Width(line) > width)
            {
                lines[^1] = line[..(line[lastBreak - 1].Is(' ') ? lastBreak - 1 : lastBreak)];
                lines.Add(line[lastBreak..]);
                lastBreak = 0;
            }
        }

        return lines;
    }

    private static float Width(List<Letter> line) => line.Sum(letter => letter.Width);

    private bool Fits(List<List<Letter>> lines) =>
        lines.Max(Width) * Size <= Style.Box.X && (1 + ((lines.Count - 1) * LineHeight)) * Size <= Style.Box.Y;

    private IEnumerable<(SKTextBlob, Color?)> Place(List<Letter> line, float middle)
    {
        // Align counts halves of the spare width: in a box of 100, a line of 60 starts at -50, -30
        // or -10 from the middle.
        float x = ((Style.Box.X - (Width(line) * Size)) * (int)Style.Align / 2) - (Style.Box.X / 2);
        float baseline = (middle + 0.36f) * Size;
        for (int start = 0; start < line.Count;)
        {
            var first = line[start];
            var run = line.Skip(start).TakeWhile(letter => letter.Face == first.Face && letter.Color == first.Color).ToList();
            using var font = Sized(first.Face, Size);
            if (SKTextBlob.Create(string.Concat(run.Select(letter => letter.Rune)), font, new(x, baseline)) is { } blob)
            {
                yield return (blob, first.Color);
            }

            // A run that gave no blob still takes up its room.
            x += Width(run) * Size;
            start += run.Count;
        }
    }

    /// <summary>One character, with its width at size 1.</summary>
    private readonly record struct Letter(Rune Rune, SKTypeface Face, float Width, Color? Color)
    {
        public bool IsWide => Rune.Value >= 0x2E80;

        public bool Is(char character) => Rune.Value == character;
    }
}
