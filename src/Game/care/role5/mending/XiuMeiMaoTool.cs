/*
 * Works in two stages: the player drags loose wool to the brow, where it is left on the doll, and
 * then the tool comes back with the needle and the felting clip plays while a finger is down.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Lays wool on the bald brow, and felts it in with a needle while a finger is down.</summary>
public sealed class XiuMeiMaoTool : BaseTool
{
    public required BaseProp maoZhanChuo;
    public required SceneObject objMeiMao;

    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole5.Ins;
        var outline = doll.objMeiMaoOutline;
        yield return FrameCamera(new(3, 19), size: 18);
        objMeiMao.Active = outline.Active = true;
        yield return SlideIn();
        yield return Reach(outline, within: 2);
        PlaySound("SaiDaNao", EAudioSuffix.mp3);
        yield return Obj.TweenMove(outline.Position, 0.4f);
        outline.Active = false;
        // Now a child of the doll's part, the wool stays on the brow when Obj jumps away below.
        objMeiMao.SetParent(outline.Parent);

        maoZhanChuo.OnInit();
        Obj.Position = GameCamera.Ins.GetPos(1, 0);
        yield return Obj.TweenMove(outline.Position, 0.5f);
        Hud?.ShowWuXianShou();
        objMeiMao.Active = false;
        // The same press that plays the clip also switches the needle's working state.
        yield return HoldToPlay(doll.MainSkeleton, "4_chuochuochuo", onPressChanged: isPressed => maoZhanChuo.InWorking = isPressed);
        FinishStep();
        MoveOut();
        Hud?.HideWuXianShou();
    }
}
