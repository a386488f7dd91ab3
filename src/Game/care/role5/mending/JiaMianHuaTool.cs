/*
 * Guides the picked prop to the outlined cotton, then plays the clip that plucks it out.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Plucks the dirty cotton out of the torn arm.</summary>
public sealed class JiaMianHuaTool : BaseTool
{
    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole5.Ins;
        yield return FrameCamera(new(14, 0), FengGeBoTool.ViewSize);
        doll.objMianHuaOutline.Active = true;
        yield return PickProp();
        yield return SlideIn();
        yield return ReachHint(doll.objMianHuaOutline, within: 2);

        // Riding the cotton's bone keeps the tool on the cotton while the clip moves it.
        Ride(doll.boneZangMianHua);
        Prop.InWorking = true;
        Buzz("SaiDaNao", EAudioSuffix.mp3);
        yield return doll.SetAnimation("6_jiachu");
        FinishStep();
    }
}
