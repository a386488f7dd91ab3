using Bonkaro.Game.Decorate;

namespace Bonkaro.Playtest;

public sealed partial class Robot
{
    public IReadOnlyList<TypeCard> TypeCards => Stage.Running<TypeSelectUI>().FirstOrDefault()?.allTypeCards ?? [];

    /// <summary>From the title or the cabinet into the dressing room, until its first cards can be tapped.</summary>
    public void EnterDressingRoom(int role)
    {
        Doing($"going to dress doll {role}");
        Tap(ShowInCabinet(role).btnDecorate);
        WaitUntil(() => TypeCards.Count > 0 && Cards.Any(CanTap), what: "the first type's cards");
    }

    /// <summary>Taps a type card, and waits for its tool to deal its cards.</summary>
    public void ChooseType(string type)
    {
        Doing($"decorating the type {type}");
        var tab = TypeCards.Single(card => card.LocalizedID == type);
        if (!tab.IsSelected)
        {
            var before = ToolAtWork;
            Tap(tab.btnBody);
            WaitUntil(() => ToolAtWork is { } tool && tool != before, what: "the type's tool");
        }

        WaitUntil(() => Cards.Any(CanTap), what: "the type's cards");
    }

    /// <summary>Picks a card, and does whatever its tool then asks for, such as spraying or carrying it into place.</summary>
    public void TryOn(SelectCard card)
    {
        PickCard(card);
        Wait(0.8f);
        for (int tries = 0; ToolAtWork is { NextGoal: { } goal } tool; tries++)
        {
            Check(tries < 5, $"to meet {goal}");
            Pursue(tool, goal);
        }

        Wait(0.6f);
    }

    /// <summary>With a can in hand, goes on beyond the places that the hint hand shows.</summary>
    public void SprayEveryLayer() =>
        Trace([GameCamera.Ins.CameraPos, .. WaitFor<BasePenSe>().allPenSeSr.Select(layer => layer.Obj.Position)]);

    public void ConfirmLooks() => LeaveBy(WaitFor<DecorateUI>().btnConfirm);

    /// <summary>Taps return, and expects to be in the cabinet with no question asked.</summary>
    public void LeaveUnasked() => LeaveBy(WaitFor<DecorateUI>().btnReturn);

    /// <summary>Taps return, and answers the question whether the new looks are to be kept.</summary>
    public void LeaveAnswering(bool keep)
    {
        Tap(WaitFor<DecorateUI>().btnReturn);
        var question = WaitFor<DoubleBtnUI>();
        Reach(question.btnConfirm.Obj);
        Shot("question");
        LeaveBy(keep ? question.btnConfirm : question.btnCancel);
    }

    private void LeaveBy(Button button)
    {
        Doing("leaving the dressing room");
        Tap(button);
        Reach(WaitFor<ChenLieGuiUI>().btnDecorate.Obj);
        Check(ModuleMgr.Ins.CurModule.IsGlobal && TypeCards.Count == 0 && Cards.Count == 0, "the dressing room to be gone");
    }
}
