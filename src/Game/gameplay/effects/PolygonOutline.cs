/*
 * Copies the points of a polygon collider into a looped line on the same object once, on the first
 * frame; later enabling and disabling only shows or hides that line.
 */
namespace Bonkaro.Game.Gameplay;

/// <summary>Once enabled, draws marching dots along the polygon collider of its object.</summary>
public sealed class PolygonOutline : Component
{
    public float lineWidth = 0.01f;
    public Color lineColor = Color.White;
    public float speed = 40;
    public float dotLineDensity = 50;

    protected override void OnFirstFrame()
    {
        var polygon = Obj.GetOrAdd<PolygonCollider>();
        polygon.Enabled = false;

        var line = Obj.GetOrAdd<LineRenderer>();
        line.Width = lineWidth;
        line.IsLoop = true;
        line.IsWorldSpace = false;
        line.SortingLayer = SortingLayer.Other;
        // The line is in local space and knows no offset, so it is added here: point (2, 3) with
        // offset (1, 0) becomes (3, 3).
        line.Points = [.. polygon.Points.Select(point => point + polygon.Offset)];
        line.Material = Materials.Load("DotLine").Copy()
            .Set("_ScrollingSpeed", speed)
            .Set("_DotDensity", dotLineDensity)
            .Set("_Color", lineColor);
    }

    /// <summary>
    /// Before the first frame there may be no line yet, hence TryGet.
    /// </summary>
    protected override void OnEnabled() => Obj.TryGet<LineRenderer>()?.Enabled = true;

    protected override void OnDisabled() => Obj.TryGet<LineRenderer>()?.Enabled = false;
}
