namespace Bonkaro.Game.Care;

/// <summary>The base of the filler mixers: pour in clay, sand or crystal, tap to add the binder, and watch it being stirred.</summary>
public abstract class BaseFangNianChouJiTool : BaseTool
{
    /// <summary>The machine.</summary>
    public Skeleton niZi = null!;
    public SceneObject clickObj = null!;

    /// <summary>What lies in the bowl before and after the stirring, one of each for every filler.</summary>
    public List<SpriteRenderer> allHeap = [];
    public List<SpriteRenderer> allDough = [];
    public AudioClip nianChouJiKaiGaiClip = null!;
    public AudioClip daonianChouJiClip = null!;
    public AudioClip daoFenMoClip = null!;
    public AudioClip jiaoBanNianChouJiClip = null!;

    private const float PourSoundSeconds = 0.5f;

    /// <summary>The machine's clips that pour each filler.</summary>
    public static IReadOnlyList<string> PourClips { get; } = ["1_nizi", "2_shazi", "3_shuijing"];

    /// <summary>Runs the machine with a filler: 0 is clay, 1 sand and 2 crystal.</summary>
    protected Wait Mix(int filler, Action? onTap = null) => StartRoutine(RunMachine(filler, onTap));

    private IEnumerable<Wait> RunMachine(int filler, Action? onTap)
    {
        Util.OnlyShowIndexTarget(allHeap, filler);
        Util.OnlyShowIndexTarget(allDough, filler);
        yield return niZi.SetAnimation(PourClips[filler]).OnEvent("daosha", SoundPouring);
        yield return TapHint(clickObj);
        onTap?.Invoke();
        yield return niZi.SetAnimation("nianchouji")
            .OnEvent("pinggai", () => PlayClip(nianChouJiKaiGaiClip))
            .OnEvent("ji", () => PlayClip(daonianChouJiClip));
        PlayClip(jiaoBanNianChouJiClip, loop: true);
        yield return niZi.SetAnimation("jiaoban");
        StopClip();
    }

    private void SoundPouring()
    {
        PlayClip(daoFenMoClip);
        this.StartTimer(StopClip, PourSoundSeconds);
    }
}
