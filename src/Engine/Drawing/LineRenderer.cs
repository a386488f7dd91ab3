using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>A round-ended line through points; with the material "DotLine", a row of marching dots.</summary>
public sealed class LineRenderer : Renderer
{
    // In widths of the line.
    private const float RoomForADot = 2.8f;

    public List<Vector2> Points { get; set; } = [];

    public float Width { get; set; } = 0.1f;

    public bool IsLoop { get; set; }

    public bool IsWorldSpace { get; set; } = true;

    /// <summary>The width of a rim on either side, as a share of <see cref="Width"/>.</summary>
    public float RimShare { get; set; }

    public Color RimColor { get; set; } = Color.Black;

    public Material Material { get; set; } = Materials.Plain;

    public override void Draw(Painter painter)
    {
        if (Points.Count < 2)
        {
            return;
        }

        var points = Points.ConvertAll(point => IsWorldSpace ? Obj.ToLocal(point) : point);
        var dots = Material.HasFloat("_DotDensity") ? DotsAlong(new(IsLoop ? [.. points, points[0]] : points)) : null;
        float width = IsWorldSpace ? Width / MathF.Abs(Obj.Scale.X) : Width;
        if (RimShare > 0)
        {
            Trace(width * (1 + (2 * RimShare)), RimColor with { A = RimColor.A * painter.Tint.A });
        }

        Trace(width, painter.Tint * Material.GetColor("_Color"));

        void Trace(float penWidth, Color color)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
            if (dots is null)
            {
                Stroke(painter.Canvas, points, penWidth, paint);
            }
            else
            {
                // Not a dashed path, which would be filled on the processor, all of its rectangle in every frame.
                dots.ForEach(dot => painter.Canvas.DrawCircle(dot.ToSkia(), penWidth / 2, paint));
            }
        }
    }

    private void Stroke(SKCanvas canvas, List<Vector2> points, float width, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => point.ToSkia())], IsLoop);
        using var path = builder.Detach();
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    // The density is the number of dots on the line, as far as there is room for them; the speed is in dots per ten seconds.
    private List<Vector2> DotsAlong(Route route)
    {
        int count = (int)Math.Clamp(route.Length / (Width * RoomForADot), 1, Math.Max(1, Material.GetFloat("_DotDensity")));
        double marched = Clock.Time * Material.GetFloat("_ScrollingSpeed") / 10;
        float lead = (float)(marched - Math.Floor(marched));
        return [.. Enumerable.Range(0, count).Select(dot => route.At((dot + lead) / count))];
    }
}
