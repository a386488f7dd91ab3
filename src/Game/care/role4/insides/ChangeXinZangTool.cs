namespace Bonkaro.Game.Care.Role4;

/// <summary>The dinosaur's heart picker in the dressing room. Its heart is heard from the start.</summary>
public sealed class ChangeXinZangTool : BaseChangeXinZangTool
{
    public override string BeatClip => "3_huanxinzang_4_taiaodong";

    public override void OnInit()
    {
        base.OnInit();
        StartHeartbeat();
    }

    protected override void OnSelectCard(Sprite card)
    {
        base.OnSelectCard(card);
        PlaySound("JiaXinZang");
    }
}
