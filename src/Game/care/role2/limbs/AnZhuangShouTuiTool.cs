/*
 * Story runs Attach for the hand and then for the leg, moving the camera in between. Attach raises
 * the limb's drawing order while it is carried and gives it its place in her figure once it has
 * reached its mark.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>Fits her new hand, and then her new leg.</summary>
public sealed class AnZhuangShouTuiTool : Role2Tool
{
    /// <summary>Places in the drawing order of her figure.</summary>
    public const int HandOrder = 5, LegOrder = 13;

    public required AudioClip attachClip;

    /// <summary>The loose leg.</summary>
    public required SpriteRenderer tui_Z;

    /// <summary>
    /// Well above HandOrder and LegOrder, so that a carried limb is drawn over both places.
    /// </summary>
    private const int CarriedOrder = 999;

    protected override IEnumerable<Wait> Story()
    {
        Doll.role2.Active = Body.jueseObj.Active = true;
        GameCamera.Ins.FocusTo(new Vector2(-6.8f, 19.4f), duration: 0);
        yield return Wait.For(done => GameCamera.Ins.ResizeCamera(21, finishCb: done));
        yield return StartRoutine(Attach(Body.zuoShou.Get<SortingGroup>(), Places.shouZuoTran, within: 3, snap: true, HandOrder));
        yield return FrameCamera(new(-2, 16), size: 18);
        // The leg doesn't snap to its mark; the tween after this slides it to its final position.
        yield return StartRoutine(Attach(tui_Z, Doll.tuiCenter, within: 1.5f, snap: false, LegOrder));
        yield return tui_Z.Obj.TweenMove(new(-3.74f, 13.95f), 0.5f);
        Buzz();
        // The loose leg gives way to the figure's own tui_Wan only after the slide.
        tui_Z.Obj.Active = Body.tui_Po.Active = Body.dianXian_Hao.Active = false;
        Body.tui_Wan.Active = true;
        FinishStep();
    }

    private IEnumerable<Wait> Attach(Sorted limb, SceneObject place, float within, bool snap, int order)
    {
        limb.Order = CarriedOrder;
        place.Active = true;
        yield return BringIn(limb.Obj);
        yield return Reach(place, within, outline: true, snap);
        place.Active = false;
        Buzz();
        PlayClip(attachClip);
        limb.Order = order;
    }
}
