namespace Bonkaro.Game.Care.Role2;

/// <summary>Lays a patch of mesh on each of her holes.</summary>
public sealed class TieWangGeTool : Role2Tool
{
    /// <summary>A patch for each hole, in the holes' order.</summary>
    public required List<Skeleton> skeleWangGeAnim;
    public required AudioClip audioClip;

    /// <summary>The time in a patch's clip at which it hovers, ready to be laid.</summary>
    public const float HoverTime = 0.1f;

    public static string ClipOf(int patch) => patch == 0 ? "shabu" : $"shabu{patch + 1}";

    protected override IEnumerable<Wait> Story()
    {
        ShowSkeleton();
        yield return FrameCamera(HoleTool.Head, size: 15);
        foreach (var (i, patch) in skeleWangGeAnim.Index())
        {
            var laying = patch.SetAnimation(ClipOf(i), timeState: HoverTime);
            patch.Pause();
            yield return BringIn(patch.Obj, posY: -0.7f);
            yield return Reach(Places.lieKouTran[i], within: 3, outline: true, snap: true);
            Buzz();
            PlayClip(audioClip);
            Play("tickled");
            LeaveOnHer(patch, laying, Body.allShaBu[i]);
        }

        FinishStep();
    }

    // The patch outlives the tool, and gives way to her own picture of it once it is pinned down.
    private static void LeaveOnHer(Skeleton patch, Playback laying, SceneObject gauze)
    {
        patch.Obj.SetParent(gauze.Parent);
        patch.Resume();
        laying.OnComplete(() =>
        {
            gauze.Active = true;
            patch.Obj.Destroy();
        });
    }
}
