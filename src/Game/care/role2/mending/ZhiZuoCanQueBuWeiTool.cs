namespace Bonkaro.Game.Care.Role2;

/// <summary>Makes her missing hand and leg at the workbench: drawn with the pen, or printed, which needs no polishing.</summary>
public sealed class ZhiZuoCanQueBuWeiTool : Role2Tool
{
    /// <summary>The printed hand and leg, and the printer's button.</summary>
    public required SceneObject DaYinWuPin0, DaYinWuPin1, click;

    /// <summary>The texture of each drawn limb, and under it its shape.</summary>
    public required SpriteRenderer WenLi_shou, spShou, WenLi_tui, spTui;

    /// <summary>The guides to draw in.</summary>
    public required SceneObject shou, tui;

    /// <summary>For the hand's texture, the leg's texture, the hand's shape and the leg's shape.</summary>
    public required List<DrawableExt> _DrawableExts;

    protected override IEnumerable<Wait> Story()
    {
        Body.jueseObj.Active = true;
        yield return FrameCamera(new(0.5f, 20), size: 30);
        yield return PickCard();
        yield return FrameCamera(Places.diErTransform.Position, size: 15);
        Obj.Position = Places.diErTransform.Position;
        var prop = Util.OnlyInitTargetProp(allProps, PickedCard);
        yield return StartRoutine(prop is DaYinBi ? DrawBoth(prop) : PrintBoth(prop));
        FinishStep();
    }

    private IEnumerable<Wait> DrawBoth(BaseProp pen)
    {
        yield return StartRoutine(Draw(pen, shou, (_DrawableExts[0], WenLi_shou), (_DrawableExts[2], spShou)));
        yield return SendAway(WenLi_shou.Obj);
        yield return StartRoutine(Draw(pen, tui, (_DrawableExts[1], WenLi_tui), (_DrawableExts[3], spTui)));
        yield return SendAway(pen.Obj);
    }

    private IEnumerable<Wait> Draw(BaseProp pen, SceneObject guide, params (DrawableExt Surface, SpriteRenderer Layer)[] layers)
    {
        DragTarget = MoveToolObj = pen.Obj;
        IsCanDrag = guide.Active = true;
        int left = layers.Length;
        foreach (var (surface, layer) in layers)
        {
            StartDrawable(surface, layer, pen.pos, null, () => left--, () => pen.InWorking = true, () => pen.InWorking = false);
        }

        yield return Wait.Until(() => left == 0);
        guide.Active = false;
    }

    private IEnumerable<Wait> PrintBoth(BaseProp printer)
    {
        yield return TapHint(click);
        EventMgr.Notify(EStep.SkipStep, new ArgTuple(BaseStepMgr.CurStepIndex + 1));
        yield return Print(printer, DaYinWuPin0);
        EventMgr.UnRegHandler(ECareTool.DaYinJiOver1);
        yield return SendAway(DaYinWuPin0);
        yield return Print(printer, DaYinWuPin1);
        AudioMgr.Ins.StopAllSound();
    }

    private Wait Print(BaseProp printer, SceneObject part)
    {
        part.Active = printer.InWorking = true;
        return Wait.For(done => this.RegHandler(ECareTool.DaYinJiOver1, done));
    }
}
