namespace Bonkaro.Game.Care.Role3;

/// <summary>In the dressing room, swaps the heart behind an X-ray screen.</summary>
public sealed class ChangeXinZangTool : BaseChangeXinZangTool
{
    public required XGuangJi xGuangJi;

    public override string BeatClip => "beat";

    protected override IEnumerable<Wait> Story()
    {
        xGuangJi.Show();
        yield return FrameCamera(CareRole3.Chest, size: 10);
        OfferCards(OnSelectCard);
    }

    protected override void OnSelectCard(Sprite card)
    {
        base.OnSelectCard(card);
        StartHeartbeat();
    }
}
