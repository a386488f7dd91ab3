namespace Bonkaro.Game.Care.Role2;

/// <summary>Smears the chosen filler over her holes with the stirring stick.</summary>
public sealed class TuMoNiZiTool : HoleTool
{
    public required SceneObject jiaoBanBang;

    /// <summary>The lump on the stick, for each filler.</summary>
    public required List<SpriteRenderer> niZi;
    public required AudioClip tuMoNiZiAudioClip;

    protected override IEnumerable<Wait> Story()
    {
        Body.allShaBu.ForEach(gauze => gauze.Active = true);
        Util.OnlyShowIndexTarget(niZi, FangNianChouJiTool.index);
        _audioSource = AudioMgr.Ins.HoldLoop(tuMoNiZiAudioClip, 0.3f);
        FrameHead();
        yield return BringIn(jiaoBanBang);
        yield return RubEveryHole(jiaoBanBang);
        StopClip();
        Play("6_xiufu_steady");

        // It came in while the view was still narrow, and has further to go now.
        MoveOut(iskill: true);
        FinishStep();
    }

    protected override void Work(bool isPressed)
    {
        if (isPressed)
        {
            AudioMgr.Ins.UnPauseSound(_audioSource);
            Play("tickled");
        }
        else
        {
            AudioMgr.Ins.PauseSound(_audioSource);
        }
    }
}
