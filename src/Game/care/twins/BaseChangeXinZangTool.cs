namespace Bonkaro.Game.Care;

/// <summary>The dressing room's heart picker: a window into the chest. The choice is only for show and is not saved.</summary>
public abstract class BaseChangeXinZangTool : BaseTool
{
    public const string HeartSlot = "xinzang";

    public List<Sprite> allXinZang = [];
    public AudioClip soundXinTiao = null!;
    public SceneObject skeletonParent = null!;

    private AudioSource? _source;

    /// <summary>The clip of the tool's own skeleton in which the heart beats.</summary>
    public abstract string BeatClip { get; }

    protected override IEnumerable<Wait> Story()
    {
        skeletonParent.SetHide();
        skeletonParent.TweenScale(1, 0.3f);
        yield return FrameCamera(new(3, 0), size: 20);
        OfferCards(OnSelectCard);
    }

    protected virtual void OnSelectCard(Sprite card)
    {
        Buzz();
        if (mainSkeleton!.Speed == 0)
        {
            mainSkeleton.SetAnimation(BeatClip, isLoop: true, timeState: 1);
        }

        mainSkeleton.ChangeSkin(HeartSlot, allXinZang[Util.GetSpriteNameIndex(card) - 1]);
    }

    /// <summary>Starts the heartbeat, unless it can already be heard.</summary>
    protected void StartHeartbeat() => _source ??= AudioMgr.Ins.PlaySound(soundXinTiao, 1, loop: true);

    protected override void OnRemoved()
    {
        base.OnRemoved();
        mainSkeleton!.ClearCacheSkin();
        AudioMgr.Ins.StopSound(_source);
    }
}
