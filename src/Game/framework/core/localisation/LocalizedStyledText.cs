namespace Bonkaro.Game.Framework;

/// <summary>Fills the rich text on its object from the table when it first shows. The font stays.</summary>
public sealed class LocalizedStyledText : Component
{
    public required string key;

    protected override void OnFirstFrame()
    {
        if (LocalizeMgr.Ins.GetIsReady() && Obj.TryGet<StyledText>() is { } selfText)
        {
            Util.SetLocalizedText(selfText, key);
        }
    }
}
