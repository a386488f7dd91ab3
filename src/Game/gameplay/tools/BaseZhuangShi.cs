namespace Bonkaro.Game.Gameplay;

/// <summary>The base of the ornament pickers: a card shows one of a row of renderers. The choice is optional.</summary>
public abstract class BaseZhuangShi : BaseTool, IPicker
{
    /// <summary>One renderer for each card, in card order.</summary>
    public List<SpriteRenderer> TargetSr = [];

    private bool _isYanQiuTool;

    private bool ShowsEyes => TargetSr is [{ Sprite: { } first }, ..] && first.Name.Contains("yanqiu");

    public override void OnInit()
    {
        base.OnInit();
        OfferCards(OnSelectCard, OnCancelCard, onOpened: _ => _isYanQiuTool = ShowsEyes);
        FinishStep();
    }

    protected virtual void OnCancelCard(Sprite sprite)
    {
        Util.OnlyShowIndexTarget(TargetSr, -1);
        SelectedIndex = -1;
        if (_isYanQiuTool && DecorateDataModel.GetRoleNature(UserDataModel.LatelyPlayRole) == ERoleNature.Angel)
        {
            EventMgr.Notify(E.OnShowAngelYanQiu, new ArgTuple(true));
        }
    }

    protected virtual void OnSelectCard(Sprite sprite)
    {
        SelectedIndex = Util.GetSpriteNameIndex(sprite) - 1;
        Util.OnlyShowIndexTarget(TargetSr, SelectedIndex);
        if (_isYanQiuTool)
        {
            EventMgr.Notify(E.OnShowAngelYanQiu, new ArgTuple(false));
        }
    }
}
