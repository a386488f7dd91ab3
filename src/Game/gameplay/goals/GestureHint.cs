namespace Bonkaro.Game.Gameplay;

/// <summary>A hand that mimes what the tool is waiting for whenever the player hesitates, so that nobody needs to read.</summary>
public sealed class GestureHint : Component
{
    public required SceneObject hand;

    /// <summary>Swells round the fingertip while the hand stays down, which tells a hold from a tap.</summary>
    public required SceneObject holdRing;

    private const float Patience = 1.2f;
    private const float FadeSeconds = 0.25f;
    private const float HoldSeconds = 2;
    private const float ViewsPerSecond = 0.3f;

    // The hand is drawn for a view this high, and keeps its size on screen.
    private const float DrawnForHeight = 40;

    private Goal? _goal;
    private Routine? _miming;

    private static bool IsAnotherHandUp =>
        Stage.Running<HintHand>().Any()
        || (UIMgr.Ins.GetUI<GameUI>() is { } hud && (hud.objWuXianShou.IsRunning || hud.objXuanZhuanShou.IsRunning));

    protected override void Tick()
    {
        var tool = Stage.Running<BaseTool>().LastOrDefault();
        bool isWanted = tool is not null && !Input.PointerHeld && !IsAnotherHandUp;
        var goal = isWanted ? tool!.Goals.FirstOrDefault(goal => goal is not ReachGoal || tool.IsCanDrag) : null;
        if (!ReferenceEquals(goal, _goal))
        {
            _goal = goal;
            _miming?.Stop();
            hand.KillTweens();
            holdRing.KillTweens();
            hand.Opacity = 0;
            _miming = goal is null ? null : StartRoutine(Mime(goal, tool!));
        }

        Obj.LocalScale = new(GameCamera.Ins.CameraHeigh / DrawnForHeight);
    }

    private IEnumerable<Wait> Mime(Goal goal, BaseTool tool)
    {
        yield return Wait.Seconds(Patience / 2);
        while (true)
        {
            var way = goal.Mime(tool);
            (hand.Position, hand.LocalScale, holdRing.LocalScale) = (way[0], new(1.2f), default);
            yield return hand.TweenOpacity(1, FadeSeconds);
            yield return hand.TweenScale(0.92f, FadeSeconds);
            float travel = new Route(way).Length / GameCamera.Ins.CameraHeigh / ViewsPerSecond;
            yield return goal switch
            {
                TapGoal => hand.TweenScale(1.2f, FadeSeconds).Looped(2, LoopType.Yoyo),
                HoldGoal => holdRing.TweenScale(1.4f, HoldSeconds),
                _ => hand.TweenPath(way, Math.Clamp(travel, 0.9f, 3), smooth: goal is RubGoal).Eased(Ease.InOutSine),
            };
            hand.TweenScale(1.2f, FadeSeconds);
            yield return hand.TweenOpacity(0, FadeSeconds);
            yield return Wait.Seconds(Patience / 2);
        }
    }
}
