/*
 * Nearly all values come from nameof, so renaming a constant also changes the text that is
 * compared, or put into an address, at run time. DiyAtlas is written out because it is an asset
 * address.
 */
namespace Bonkaro.Game.Framework;

/// <summary>Names that several parts of the game must spell alike.</summary>
public static class StrConst
{
    /// <summary>
    /// BuildSettings.Parse accepts just these four channels and minds the case: "iOS" passes, "IOS"
    /// throws. The chosen one is also a folder in AssetServerUrl, so a new spelling must match the
    /// server.
    /// </summary>
    public const string GoogleAndroid = nameof(GoogleAndroid);
    public const string Android = nameof(Android);
    public const string HaiWaiIOS = nameof(HaiWaiIOS);
    public const string iOS = nameof(iOS);

    public const string ShouLei = nameof(ShouLei);
    public const string GunZi = nameof(GunZi);
    public const string ZhaDan = nameof(ZhaDan);
    public const string DiLei = nameof(DiLei);
    public const string JuDao = nameof(JuDao);
    public const string Gong = nameof(Gong);
    public const string Qiang = nameof(Qiang);
    public const string HeDan = nameof(HeDan);
    public const string LianDao = nameof(LianDao);
    public const string LeiShenChui = nameof(LeiShenChui);
    public const string QianBi = nameof(QianBi);
    public const string HeiDong = nameof(HeiDong);
    public const string MiFeng = nameof(MiFeng);
    public const string MaYi = nameof(MaYi);

    public const string Care = nameof(Care);
    public const string Fight = nameof(Fight);
    public const string Decorate = nameof(Decorate);

    /// <summary>The atlas with the icon of everything that a doll can wear.</summary>
    public const string DiyAtlas = "GlobalSpriteAtlas/CommonDIY_Icon.spriteatlas";
}
