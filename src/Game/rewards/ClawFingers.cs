namespace Bonkaro.Game.Rewards;

/// <summary>The two fingers of the claw, which swing about their joints.</summary>
public sealed class ClawFingers : Component
{
    public required SceneObject left;
    public required SceneObject right;

    public void Open() => Spread(28);

    public void Rest() => Spread(0);

    public void Shut() => Spread(-6);

    private void Spread(float degrees)
    {
        left.TweenRotate(-degrees, 0.4f).Eased(Ease.OutBack).Unscaled();
        right.TweenRotate(degrees, 0.4f).Eased(Ease.OutBack).Unscaled();
    }
}
