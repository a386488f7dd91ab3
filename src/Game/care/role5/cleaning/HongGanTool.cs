namespace Bonkaro.Game.Care.Role5;

/// <summary>Blows the koala dry. The tool's skeleton is the dryer, which plays along with the doll's clips.</summary>
public sealed class HongGanTool : BaseTool
{
    public static readonly Vector2 DryerPos = new(200, 0);

    public required AudioClip soundHongGan;

    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole5.Ins;
        CutCamera(new(DryerPos.X, 7), size: 80);
        doll.Obj.Position = DryerPos;
        yield return PlayBoth("0_chuxian");
        yield return TapHint(doll.objHongGanClick);
        PlayClip(soundHongGan);
        yield return PlayBoth("0_honggan");
        StopClip();
        FinishStep();
    }

    private Playback PlayBoth(string clip)
    {
        mainSkeleton!.SetAnimation(clip);
        return CareRole5.Ins.SetAnimation(clip);
    }
}
