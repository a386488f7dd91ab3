using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>A round-ended line through points; with the material "DotLine", a row of marching dots.</summary>
public sealed class LineRenderer : Renderer
{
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

        using var builder = new SKPathBuilder();
        builder.AddPoly([.. Points.Select(point => (IsWorldSpace ? Obj.ToLocal(point) : point).ToSkia())], IsLoop);
        using var path = builder.Detach();
        using var dots = Material.HasFloat("_DotDensity") ? Dots(path) : null;
        using var pen = new SKPaint { IsStroke = true, IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        pen.PathEffect = dots;
        float width = IsWorldSpace ? Width / MathF.Abs(Obj.Scale.X) : Width;
        if (RimShare > 0)
        {
            (pen.StrokeWidth, pen.Color) = (width * (1 + (2 * RimShare)), (RimColor with { A = RimColor.A * painter.Tint.A }).ToSkia());
            painter.Canvas.DrawPath(path, pen);
        }

        (pen.StrokeWidth, pen.Color) = (width, (painter.Tint * Material.GetColor("_Color")).ToSkia());
        painter.Canvas.DrawPath(path, pen);
    }

    // The density is the number of dots on the line, as far as there is room for them; the speed is in dots per ten seconds.
    private SKPathEffect Dots(SKPath path)
    {
        using var measure = new SKPathMeasure(path);
        float count = Math.Clamp(MathF.Floor(measure.Length / (Width * 2.8f)), 1, Math.Max(1, Material.GetFloat("_DotDensity")));
        float spacing = Math.Max(measure.Length / count, 1e-3f);
        float marched = (float)(Clock.Time * Material.GetFloat("_ScrollingSpeed") / 10 % 1);
        return SKPathEffect.CreateDash([spacing * 0.02f, spacing * 0.98f], -marched * spacing);
    }
}
