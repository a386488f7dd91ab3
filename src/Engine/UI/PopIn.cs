namespace Bonkaro.Engine;

/// <summary>Makes its object spring up to full size whenever it is shown.</summary>
public sealed class PopIn : Component
{
    public float Delay { get; init; }

    protected override void OnEnabled()
    {
        this.KillTweens();
        Obj.LocalScale = Vector2.Zero;
        Tweens.Run(this, 0.3f, share => Obj.LocalScale = new(share)).Eased(Ease.OutBack).Delayed(Delay).Unscaled();
    }
}
