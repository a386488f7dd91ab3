/*
 * Tells the inherited miming loop which goal to show and how, taking the goal from the last
 * running tool and keeping quiet while another hand is up.
 */
namespace Bonkaro.Game.Gameplay;

/// <summary>Mimes what the running tool is waiting for.</summary>
public sealed class GestureHint : MimingHand
{
    protected override Goal? Subject => IsAnotherHandUp ? null : Tool?.NextGoal;

    private static BaseTool? Tool => Stage.Running<BaseTool>().LastOrDefault();

    private static bool IsAnotherHandUp =>
        Stage.Running<HintHand>().Any()
        || (UIMgr.Ins.GetUI<GameUI>() is { } hud && (hud.objWuXianShou.IsRunning || hud.objXuanZhuanShou.IsRunning));

    protected override (HandMove, IReadOnlyList<Vector2>) Plan()
    {
        var move = Subject switch
        {
            TapGoal => HandMove.Tap,
            HoldGoal => HandMove.Hold,
            RubGoal => HandMove.Rub,
            _ => HandMove.Drag,
        };
        // Neither is null here: the loop calls Plan only after finding a Subject, which needs a
        // tool.
        return (move, Subject!.Mime(Tool!));
    }
}
