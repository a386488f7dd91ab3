/*
 * Remembers where the object has been and fills the strip between those places. LateTick drops
 * what is older than Seconds and appends the present place, so the list runs oldest to newest.
 * Draw goes up one rim and back down the other.
 */
using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>A streak along the way its object has just come, tapering to nothing.</summary>
public sealed class TrailRenderer : Renderer
{
    private readonly List<(Vector2 Place, double Time)> _way = [];

    /// <summary>In world units, at the object.</summary>
    public float Width { get; set; } = 0.5f;

    /// <summary>How long a place stays part of it.</summary>
    public float Seconds { get; set; } = 0.15f;

    public override void Draw(Painter painter)
    {
        if (_way.Count < 3)
        {
            return;
        }

        var places = Enumerable.Range(0, _way.Count);
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. places.Select(i => Rim(i, 90)), .. places.Reverse().Select(i => Rim(i, -90))], close: true);
        using var path = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = painter.Tint.ToSkia() };
        painter.Canvas.DrawPath(path, paint);
    }

    protected override void OnDisabled() => _way.Clear();

    protected override void LateTick()
    {
        // While paused, nothing is added and nothing ages.
        if (Clock.Delta > 0)
        {
            _way.RemoveAll(step => Clock.Time - step.Time > Seconds);
            _way.Add((Obj.Position, Clock.Time));
        }
    }

    private SKPoint Rim(int index, float side)
    {
        var heading = (_way[Math.Min(index + 1, _way.Count - 1)].Place - _way[Math.Max(index - 1, 0)].Place).Direction();
        // The half width grows with the index: of 5 places at Width 0.5, the oldest gets 0, the
        // third 0.125, the newest 0.25.
        return Obj.ToLocal(_way[index].Place + (heading.Rotated(side) * Width / 2 * index / (_way.Count - 1))).ToSkia();
    }
}
