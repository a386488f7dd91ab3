namespace Bonkaro.Game.Care.Role3;

/// <summary>Fills the skull with a new brain, which decides the doll's nature; then the new head drops over it.</summary>
public sealed class FangNaoZiTool : Role3Tool
{
    public required NaoZiPenSheGuan naoZiPenSheGuan;

    protected override IEnumerable<Wait> Story()
    {
        yield return FrameHead();
        yield return PickCard();
        DecorateDataModel.TempSaveNature(Util.GetRoleNature(PickedCard.Name));
        yield return StartRoutine(Fill(naoZiPenSheGuan));
        yield return Wait.For(Doll.WearNature);
        yield return DropHead(Doll.srTou.Obj);
        Bounce(Doll.srTou.Obj);
        Buzz();
        FinishStep();
        CareRole3.Laugh();
    }

    // The head leaves the rest of the new shell, which is still hidden.
    private static Tween DropHead(SceneObject head)
    {
        head.SetParent(head.Parent!.Parent);
        var seat = head.LocalPosition;
        head.Active = true;
        head.SetY(GameCamera.Ins.GetPos(0, 1).Y);
        return head.TweenLocalMove(seat, 0.5f);
    }

    private static void Bounce(SceneObject head)
    {
        head.LocalScale = new(1.1f, 0.95f);
        head.TweenScale(1, 0.7f).Eased(Ease.OutElastic);
    }

    private IEnumerable<Wait> Fill(NaoZiPenSheGuan tube)
    {
        // What the tube shoots stays with its parent, and has to outlast this tool.
        tube.Obj.SetParent(Doll.objNaoZi);
        yield return PourBrain(tube, Doll.naoZiPenSheGuanTopPos, Doll.naoZiPenSheGuanBottomPos, Doll.allNaoZiPos);
        Hud?.HideWuXianShou();
        yield return FrameCamera(new(0, 1), size: 32);
        yield return Wait.For(done => tube.Exit(_ => done()));
    }
}
