/*
 * Ties the prefab path of each shared screen to the method that builds it. The methods are handed
 * over without being called, so registering builds no screen; a changed path must also change
 * wherever it is requested.
 */
namespace Bonkaro.Content.Gameplay;

/// <summary>Registers the screens that every mode shares.</summary>
public sealed class ScreensPack : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("UI/StartGameUI.prefab", TitleScreens.Title);
        catalog.AddTemplate("UI/LoadingUI.prefab", LoadingScreen.Build);
        catalog.AddTemplate("UI/SetUI.prefab", Dialogs.Settings);
        catalog.AddTemplate("UI/DoubleBtnUI.prefab", Dialogs.Question);
        catalog.AddTemplate("UI/GameUI.prefab", CareScreens.Hud);
        catalog.AddTemplate("UI/GetFightIconUI.prefab", CareScreens.Reward);
        catalog.AddTemplate("UI/ToolSelectUI.prefab", CardStrip.Build);
        catalog.AddTemplate("UI/ChenLieGuiUI.prefab", CabinetScreen.Build);
    }
}
