namespace Bonkaro.Game.Care.Role5;

/// <summary>Picks the koala's ears. It records the card's own number, and a cancel brings back the ears it started with.</summary>
public sealed class ChoseErDuoTool : BaseZhuangShi
{
    private Sprite? _spriteErDuoLeft;
    private Sprite? _spriteErDuoRight;

    private static CareRole5 Doll => CareRole5.Ins;

    public override void OnInit()
    {
        base.OnInit();
        FrameCamera(new(0, 14), size: 27);
        _spriteErDuoLeft = Doll.srErDuoLeft.Sprite;
        _spriteErDuoRight = Doll.srErDuoRight.Sprite;
    }

    protected override void OnSelectCard(Sprite sprite)
    {
        SelectedIndex = Util.GetSpriteNameIndex(sprite);
        Doll.ChangeErDuo(SelectedIndex);
    }

    protected override void OnCancelCard(Sprite sprite)
    {
        SelectedIndex = -1;
        Doll.ChangeErDuo(-1);
        Doll.srErDuoLeft.Sprite = Doll.srErDuoPaintBgLeft.Sprite = _spriteErDuoLeft;
        Doll.srErDuoRight.Sprite = Doll.srErDuoPaintBgRight.Sprite = _spriteErDuoRight;
    }
}
