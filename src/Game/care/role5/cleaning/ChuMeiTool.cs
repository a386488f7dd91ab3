namespace Bonkaro.Game.Care.Role5;

/// <summary>Rubs the mould off, or lets the electric roller do it, which also saves the two washing steps that follow.</summary>
public sealed class ChuMeiTool : BaseWashTool
{
    public required BaseProp objDianDongGunTongShua;
    public required AudioClip soundGunTongShua;

    /// <summary>Follows the roller and covers all that it has passed.</summary>
    public required SpriteMask wake;

    protected override SceneObject Outline => CareRole5.Ins.objQuanShenOutline;

    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole5.Ins;
        yield return PanCamera(default, CareRole5.WholeView);
        doll.objQuanShenOutline.Active = true;
        yield return PickCard();
        if (PickedCard.Name.Contains("GunTongShua"))
        {
            yield return StartRoutine(Play(doll));
        }
        else
        {
            TakeProp(PickedCard);
            yield return Wash(doll.srMeiJun);
        }
    }

    private IEnumerable<Wait> Play(CareRole5 doll)
    {
        foreach (var grime in new[] { doll.srMeiJun, doll.objWuGou.Get<SpriteRenderer>() })
        {
            grime.MaskedBy = wake;
            grime.ShowsOutsideMask = true;
        }

        // The roller needs no gesture, but its work earns the same cheer.
        HasAskedForWork = true;
        var roller = objDianDongGunTongShua;
        roller.Obj.Position = GameCamera.Ins.GetPos(0, 1);
        roller.OnInit();
        roller.InWorking = true;
        PlayClip(soundGunTongShua);
        yield return roller.Obj.TweenMove(GameCamera.Ins.GetPos(0, -1), 4).Eased(Ease.Linear);

        StopClip();
        doll.srMeiJun.Obj.Active = doll.objWuGou.Active = false;

        // The brush moves up to the cleaner's place once that has gone.
        EventMgr.Notify(EStep.SkipStep, new ArgTuple(1));
        EventMgr.Notify(EStep.SkipStep, new ArgTuple(1));
        FinishStep();
        roller.Obj.Active = false;
    }
}
