/*
 * Lays the cable anew in each late tick from the current positions of both ends, so it follows
 * them however they move.
 */
namespace Bonkaro.Game.Gameplay;

/// <summary>Keeps a cable strung between two objects, leaving each of them vertically.</summary>
public sealed class LineRenderExt : Component
{
    public required SceneObject transTopBind;
    public required SceneObject transBottomBind;
    public required LineRenderer lineRenderer;
    public float topOffset;
    public float bottomOffset;

    protected override void LateTick()
    {
        var (top, bottom) = (transTopBind.Position, transBottomBind.Position);
        lineRenderer.Width = 0.6f;
        // The inner points share their end's X, which makes the outer segments vertical; the sign
        // of each offset decides up or down.
        lineRenderer.Points = [top, top + new Vector2(0, topOffset), bottom + new Vector2(0, bottomOffset), bottom];
        lineRenderer.Obj.Z = transTopBind.Z - 1;
    }
}
