namespace Bonkaro.Game.Care.Role5;

/// <summary>Changes the koala's heart in the dressing room. It is heard from the first pick.</summary>
public sealed class ChangeXinZangTool : BaseChangeXinZangTool
{
    public override string BeatClip => "7_xinzan_tiaodong";

    protected override void OnSelectCard(Sprite card)
    {
        base.OnSelectCard(card);
        StartHeartbeat();
    }
}
