/*
 * Runs three tweens in unscaled time whenever the component is enabled; Crouch is both the delay
 * of lid and prize and half the length of the box's squash, so they take off as the box passes its
 * own size.
 */
namespace Bonkaro.Content.Gameplay;

/// <summary>Opens a gift box whenever it is shown: the box crouches, the lid flies off, and the prize springs out.</summary>
public sealed class Unboxing : Component
{
    private const float Crouch = 0.2f;
    private const float Flight = 0.5f;
    private const float LidLeap = 700;
    private const float LidTurn = 412;
    private const float LandedLidScale = 0.62f;

    public required SceneObject box;
    public required SceneObject lid;
    public required SceneObject prize;
    public required Vector2 lidShut;
    public required Vector2 lidLanding;

    protected override void OnEnabled()
    {
        // Tweens left from an earlier showing would fight the new ones over the same scales and
        // places.
        this.KillTweens();
        ThrowLid(0);
        prize.LocalScale = Vector2.Zero;
        Tweens.Run(this, Crouch * 2, Squash).Eased(Ease.Linear).Unscaled();
        Tweens.Run(this, Flight, ThrowLid).Delayed(Crouch).Unscaled();
        Tweens.Run(this, Flight, share => prize.LocalScale = new(share)).Eased(Ease.OutBack).Delayed(Crouch).Unscaled();
    }

    /// <summary>
    /// At share 0.25 the box is 1.1 wide and 0.86 high, at 0.5 its own size, at 0.75 stretched to
    /// 0.9 by 1.14.
    /// </summary>
    private void Squash(float share) => box.LocalScale = Vector2.One + (new Vector2(0.1f, -0.14f) * float.SinPi(2 * share));

    private void ThrowLid(float share)
    {
        lid.LocalPosition = Vector2.Lerp(lidShut, lidLanding, share) + new Vector2(0, LidLeap * float.SinPi(share));
        lid.LocalRotation = LidTurn * share;
        lid.LocalScale = new(float.Lerp(1, LandedLidScale, share));
    }
}
