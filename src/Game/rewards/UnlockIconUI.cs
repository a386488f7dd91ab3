/*
 * Shows the sprite passed in the opening tuple, tinting it to white and choosing its frame by the
 * icon's name, until the button closes it through UIMgr.
 */
namespace Bonkaro.Game.Rewards;

/// <summary>Shows a gift of the prize wheel. It opens with the gift's picture.</summary>
[UI("UnlockIconUI", EUIType.TipsCanvas)]
public sealed class UnlockIconUI : BaseUI
{
    public required Image imgIcon;
    public required Button btnClose;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnClose.BindEvent(UIMgr.Ins.OnClose<UnlockIconUI>);
    }

    public override void OnOpen(ArgTuple? tuple = null)
    {
        base.OnOpen(tuple);
        imgIcon.Sprite = tuple.Get<Sprite>();
        // Unscaled, so the picture still appears while game time is paused.
        imgIcon.TweenColor(Color.White, 0.3f).Unscaled();
        // Set on every opening, so the size of an earlier gift never carries over.
        imgIcon.RectTransform.Size = Util.GetIconName(imgIcon.Sprite) == "yanse_sd_4" ? new(314, 458) : new(600, 600);
    }
}
