namespace Bonkaro.Game.Framework;

/// <summary>Gives the image on its object its Chinese or its English picture when it first shows.</summary>
public sealed class LocalizedImage : Component
{
    public required Sprite cnImg;
    public required Sprite enImg;

    protected override void OnFirstFrame()
    {
        var image = Obj.Get<Image>();
        image.Sprite = LocalizeMgr.Ins.systemLanguage.Contains("Chinese") ? cnImg : enImg;
        image.SetNativeSize();
    }
}
