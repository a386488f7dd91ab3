namespace Bonkaro.Game.Care.Role2;

/// <summary>Lays a patch of mesh on each of her holes.</summary>
public sealed class TieWangGeTool : Role2Tool
{
    /// <summary>A patch for each hole, in the holes' order.</summary>
    public required List<Skeleton> skeleWangGeAnim;
    public required AudioClip audioClip;

    /// <summary>The time in a patch's clip at which it hovers, ready to be laid.</summary>
    public const float HoverTime = 0.1f;

    /// <summary>How long a laid patch goes on animating once the last is down.</summary>
    public const float SettleTime = 5;

    public static string ClipOf(int patch) => patch == 0 ? "shabu" : $"shabu{patch + 1}";

    protected override IEnumerable<Wait> Story()
    {
        ShowSkeleton();
        yield return FrameCamera(HoleTool.Head, size: 15);
        foreach (var (i, patch) in skeleWangGeAnim.Index())
        {
            patch.SetAnimation(ClipOf(i), timeState: HoverTime);
            patch.Pause();
            yield return BringIn(patch.Obj, posY: -0.7f);
            yield return Reach(Places.lieKouTran[i], within: 3, outline: true, snap: true);
            Buzz();
            PlayClip(audioClip);
            Play("tickled");
            patch.Resume();

            // A patch outlives the tool, on her where it was laid, so that it breathes with her.
            patch.Obj.SetParent(Body.allShaBu[i].Parent);
        }

        skeleWangGeAnim.ForEach(patch => patch.StartRoutine(StopAnimating(patch)));
        FinishStep();
    }

    private static IEnumerable<Wait> StopAnimating(Skeleton patch)
    {
        yield return Wait.Seconds(SettleTime);
        patch.Remove();
    }
}
