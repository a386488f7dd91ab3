namespace Bonkaro.Game.Framework;

/// <summary>The one dotted rectangle that shows the child where a tool has to go.</summary>
public sealed class DotLine : SingletonMono<DotLine>
{
    /// <summary>Outlines the target's box collider or else its sprite. With neither, the last outline shows again.</summary>
    /// <param name="isOffset">Lifts the outline by four units.</param>
    public static LineRenderer LoadDotLineRect(SceneObject target, bool isOffset = false, float scale = 1)
    {
        var line = Ins.Obj.Get<LineRenderer>();
        if (AreaOf(target) is { } area)
        {
            Rect outline = Rect.Around(area.Center + new Vector2(0, isOffset ? 4 : 0), area.Size * scale);
            line.Points = [outline.At(0, 1), outline.At(1, 1), outline.At(1, 0), outline.At(0, 0), outline.At(0, 1)];
        }

        line.Width = GameCamera.Ins.CameraHeigh / 300;
        line.Obj.Active = true;
        return line;
    }

    public static void Unload() => Ins.Obj.Active = false;

    private static Rect? AreaOf(SceneObject target) =>
        target.TryGet<BoxCollider>() is { } box ? Rect.Around(target.Position + box.Offset, box.Size)
        : target.TryGet<SpriteRenderer>() is { } renderer ? Rect.Around(target.Position, renderer.Size)
        : null;
}
