namespace Bonkaro.Game.Framework;

/// <summary>Fills the text on its object from the table when it first shows.</summary>
public sealed class LocalizedText : Component
{
    public required string key;

    protected override void OnFirstFrame()
    {
        if (LocalizeMgr.Ins.GetIsReady() && Obj.TryGet<Text>() is { } selfText)
        {
            Util.ToLocalizedText(selfText, key);
        }
    }
}
