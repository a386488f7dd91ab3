/*
 * Both limbs go through Attach, which brings a limb in, waits for it to reach its mark and plays
 * the click. Attach leaves the drawing order alone: Story raises it before each call and sets the
 * final place after it, because what is moved and what is sorted are different objects or
 * components.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>Fits her new hand, and then her new leg.</summary>
public sealed class AnZhuangShouTuiTool : Role2Tool
{
    /// <summary>Places in the drawing order of her figure.</summary>
    public const int HandOrder = 5, LegOrder = 13;

    /// <summary>The first is a limb clicking into place.</summary>
    public required List<AudioClip> _AudioClips;

    /// <summary>The loose leg, and its picture.</summary>
    public required SceneObject tui_Z;
    public required SpriteRenderer tui_Z_Wan;

    /// <summary>
    /// Well above HandOrder and LegOrder, so that a carried limb is drawn over both places.
    /// </summary>
    private const int CarriedOrder = 999;

    protected override IEnumerable<Wait> Story()
    {
        Doll.role2.Active = Body.jueseObj.Active = true;
        yield return CutAndZoom(new(-6.8f, 19.4f), size: 21);
        var hand = Body.zuoShou.Get<SortingGroup>();
        hand.Order = CarriedOrder;
        yield return StartRoutine(Attach(Body.zuoShou, Places.shouZuoTran, within: 3, snap: true));
        hand.Order = HandOrder;

        yield return FrameCamera(new(-2, 16), size: 18);
        // The order belongs to this renderer, while tui_Z is the object that is dragged.
        tui_Z_Wan.Order = CarriedOrder;
        yield return StartRoutine(Attach(tui_Z, Doll.tuiCenter, within: 1.5f, snap: false));
        tui_Z_Wan.Order = LegOrder;
        // Without a snap the leg may rest a little off its mark, and this brings it to a fixed
        // position.
        yield return tui_Z.TweenMove(new(-3.74f, 13.95f), 0.5f);
        StopClip();
        Buzz();
        // Done after the slide, so that the figure's own leg takes over from the loose one in
        // place.
        tui_Z.Active = Body.tui_Po.Active = Body.dianXian_Hao.Active = false;
        Body.tui_Wan.Active = true;
        FinishStep();
    }

    private IEnumerable<Wait> Attach(SceneObject limb, SceneObject place, float within, bool snap)
    {
        place.Active = true;
        yield return BringIn(limb);
        yield return Reach(place, within, outline: true, snap);
        place.Active = false;
        Buzz();
        PlayClip(_AudioClips[0]);
    }
}
