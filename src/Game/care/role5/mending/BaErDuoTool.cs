/*
 * Has the player bring the picked prop to the left ear, then plays the pull with the tool riding
 * that ear's bone.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Pulls the tattered left ear off; the right one pops off with it.</summary>
public sealed class BaErDuoTool : BaseTool
{
    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole5.Ins;
        // Set and paused at once, the clip holds the koala in the pull's starting pose while the
        // player picks and aims.
        doll.SetAnimation("2_bachu_l");
        doll.PauseSkeleton();
        doll.Obj.Position = default;
        CutCamera(new(-7, 12), size: 24);
        doll.objLeftErOutline.Active = true;
        yield return PickProp();
        yield return SlideIn(posY: -0.2f);
        yield return ReachHint(doll.objLeftErOutline, within: 2);

        Ride(doll.objBoneLeftErDuo);
        Prop.InWorking = true;
        this.StartTimer(() => Buzz("SaiDaNao", EAudioSuffix.mp3), 1.5f);
        yield return doll.SetAnimation("2_bachu_l");
        FinishStep();
    }
}
