namespace Bonkaro.Content.Framework;

/// <summary>A soft, pulsing band under the line of its parent, whose dots alone are too fine to catch a child's eye.</summary>
public sealed class OutlineGlow : Component
{
    private const float Swell = 5.5f;

    public static SceneObject Build()
    {
        var obj = new SceneObject("glow");
        obj.Add(new LineRenderer { Color = Color.Hex(0xffe58a), SortingLayer = SortingLayer.Other, Order = -1 });
        obj.Add(new IdleMotion { Period = 1, Blink = 0.25f });
        return obj.Add(new OutlineGlow()).Obj;
    }

    protected override void OnEnabled() => LateTick();

    protected override void LateTick()
    {
        var (outline, glow) = (Obj.Parent!.Get<LineRenderer>(), Obj.Get<LineRenderer>());
        glow.Points = outline.Points;
        glow.Width = outline.Width * Swell;
    }
}
