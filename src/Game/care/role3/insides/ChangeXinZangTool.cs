namespace Bonkaro.Game.Care.Role3;

/// <summary>In the dressing room, swaps the heart behind an X-ray screen.</summary>
public sealed class ChangeXinZangTool : Role3Tool
{
    public required List<Sprite> allXinZang;
    public required XGuangJi xGuangJi;
    public required AudioClip soundXinTiao;

    private AudioSource? _source;

    protected override IEnumerable<Wait> Story()
    {
        xGuangJi.Show();
        yield return FrameChest();
        OfferCards(OnSelectCard);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        AudioMgr.Ins.StopSound(_source);
        mainSkeleton!.ClearCacheSkin();
    }

    private void OnSelectCard(Sprite card)
    {
        Buzz();
        mainSkeleton!.ChangeSkin("xinzang", allXinZang[Util.GetSpriteNameIndex(card) - 1]);
        _source ??= AudioMgr.Ins.PlaySound(soundXinTiao, loop: true);
    }
}
