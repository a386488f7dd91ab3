namespace Bonkaro.Engine;

/// <summary>A rectangle around an object that a ray from the camera through the pointer can hit.</summary>
public sealed class TapArea : Component
{
    public required Vector2 Size { get; set; }

    /// <summary>The object of the area under a world point; of several, the one nearest the camera, then nearest the point.</summary>
    public static SceneObject? At(Vector2 point) => Stage.Running<TapArea>()
        .Where(area => area.Obj.Scale != default && Rect.Around(default, area.Size).Contains(area.Obj.ToLocal(point)))
        .MinBy(area => (area.Obj.Z, area.Obj.Position.DistanceTo(point)))?.Obj;
}
