namespace Bonkaro.Game.Care.Role2;

/// <summary>Opens her skull for as long as a finger is down, and lifts the old brain out with forceps.</summary>
public sealed class GengHuanNaoZiTool : Role2Tool
{
    public required BaseProp shouShuQian;
    public required AudioClip tianLingGaiAudioClip;
    public required AudioClip baNaoRenAudioClip;

    private bool isPlaySound;

    // This tool is never unloaded: it leaves with the old brain, and goes with the scene.
    public override void OnInit() => StartRoutine(Story());

    protected override IEnumerable<Wait> Story()
    {
        ShowSkeleton();
        yield return FrameCamera(new(0, 38), size: 20);
        Doll.slideHand.Active = true;
        yield return HoldToPlay(Doll.roleAnim, "7_tougu_up", untilEvent: "end", _ => CreakOnce());
        Buzz();
        StopClip();
        Doll.slideHand.Active = false;

        shouShuQian.Obj.Active = Places.lineNaoZi.Active = true;
        yield return SlideIn();
        yield return Reach(Places.oldHeadPanDing, within: 5);
        Places.lineNaoZi.Active = false;
        Buzz();
        this.StartTimer(() => PlayClip(baNaoRenAudioClip), 1);
        shouShuQian.mainSkeleton!.SetAnimation("0idle");
        Ride(Places.oldHead);
        yield return Play("7_jiachu_naozi");
        StopClip();
        shouShuQian.Obj.Active = false;
        FinishStep();
        Enabled = false;
    }

    private void CreakOnce()
    {
        if (!isPlaySound)
        {
            isPlaySound = true;
            PlayClip(tianLingGaiAudioClip);
        }
    }
}
