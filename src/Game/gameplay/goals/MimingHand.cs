namespace Bonkaro.Game.Gameplay;

/// <summary>A hand that mimes a gesture over and over whenever the player hesitates, so that nobody needs to read.</summary>
public abstract class MimingHand : Component
{
    public required SceneObject hand;

    /// <summary>Swells round the fingertip while the hand stays down, which tells a hold from a tap.</summary>
    public required SceneObject holdRing;

    private const float RestSeconds = 0.6f;
    private const float FadeSeconds = 0.25f;
    private const float HoldSeconds = 2;
    private const float ViewsPerSecond = 0.3f;
    private const float Lifted = 1.2f;
    private const float Pressed = 0.92f;

    // The hand is drawn for a view this high, and keeps its size on screen.
    private const float DrawnForHeight = 45;

    private object? _subject;
    private Routine? _miming;

    /// <summary>What there is to explain now, if anything. The hand starts again whenever this changes.</summary>
    protected abstract object? Subject { get; }

    /// <summary>The next showing of the subject, with its way in world space.</summary>
    protected abstract (HandMove Move, IReadOnlyList<Vector2> Way) Plan();

    protected override void Tick()
    {
        object? subject = Input.PointerHeld ? null : Subject;
        if (!ReferenceEquals(subject, _subject))
        {
            _subject = subject;
            _miming?.Stop();
            hand.KillTweens();
            holdRing.KillTweens();
            hand.Opacity = 0;
            _miming = subject is null ? null : StartRoutine(Mime());
        }

        Obj.LocalScale = new(GameCamera.Ins.CameraHeigh / DrawnForHeight);
    }

    private IEnumerable<Wait> Mime()
    {
        yield return Wait.Seconds(RestSeconds);
        while (Subject is not null)
        {
            var (move, way) = Plan();
            hand.Position = way[0];
            hand.LocalScale = new(Lifted);
            holdRing.LocalScale = default;
            yield return hand.TweenOpacity(1, FadeSeconds);
            yield return hand.TweenScale(Pressed, FadeSeconds);
            float travel = new Route(way).Length / GameCamera.Ins.CameraHeigh / ViewsPerSecond;
            yield return move switch
            {
                HandMove.Tap => hand.TweenScale(Lifted, FadeSeconds).Looped(2, LoopType.Yoyo),
                HandMove.Hold => holdRing.TweenScale(1.4f, HoldSeconds),
                _ => hand.TweenPath(way, Math.Clamp(travel, 0.9f, 3), smooth: move == HandMove.Rub).Eased(Ease.InOutSine),
            };
            hand.TweenScale(Lifted, FadeSeconds);
            yield return hand.TweenOpacity(0, FadeSeconds);
            yield return Wait.Seconds(RestSeconds);
        }

        _subject = null;
    }
}
