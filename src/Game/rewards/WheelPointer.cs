namespace Bonkaro.Game.Rewards;

/// <summary>The pointer of the prize wheel, which is flicked aside with a click by each gift that passes.</summary>
public sealed class WheelPointer : Component
{
    private const float FlickDegrees = -24;

    public required SceneObject wheel;
    public required AudioClip tick;

    private int _slot;

    protected override void LateTick()
    {
        int slot = (int)(wheel.LocalRotation / ZhuanPanUI.SlotDegrees) % ZhuanPanUI.Slots;

        // At full speed the gifts pass faster than it can swing back, and it would only rattle.
        if (slot != _slot && Obj.LocalRotation > FlickDegrees / 3)
        {
            Obj.LocalRotation = FlickDegrees;
            AudioMgr.Ins.PlaySound(tick, 0.4f);
        }

        _slot = slot;
        Obj.LocalRotation *= MathF.Exp(-14 * Clock.UnscaledDelta);
    }
}
