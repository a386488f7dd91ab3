using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>Bold words in the middle of a rectangle. They wrap at its width, and shrink until they fit.</summary>
public class Text : Graphic
{
    private const float OutlineShare = 0.2f;

    private TextLayout? _layout;

    public string Content { get; set; } = "";

    public Font Font { get; set; } = Font.Default;

    public float FontSize { get; set; } = 64;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public Color? Outline { get; set; }

    /// <summary>The content as it is shown, line by line.</summary>
    public IReadOnlyList<string> Lines => Layout.Lines;

    /// <summary>The width of the longest line as it is shown.</summary>
    public float Width => Layout.Longest;

    private protected virtual bool IsRich => false;

    private TextLayout Layout
    {
        get
        {
            var style = new TextStyle(Content, Font, FontSize, RectTransform.Size, Align, IsRich);
            return _layout?.Style == style ? _layout : _layout = new(style);
        }
    }

    public override void Draw(Painter painter)
    {
        var layout = Layout;
        painter.Transform(Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(RectTransform.Rect.Center));
        using var paint =
            new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = layout.Size * OutlineShare };
        if (Outline is { } outline)
        {
            paint.IsStroke = true;
            paint.Color = Faded(outline);
            foreach (var (blob, _) in layout.Runs)
            {
                painter.Canvas.DrawText(blob, 0, 0, paint);
            }
        }

        foreach (var (blob, color) in layout.Runs)
        {
            paint.IsStroke = false;
            paint.Color = Faded(color ?? painter.Tint);
            painter.Canvas.DrawText(blob, 0, 0, paint);
        }

        SKColor Faded(Color color) => (color with { A = painter.Tint.A }).ToSkia();
    }
}
