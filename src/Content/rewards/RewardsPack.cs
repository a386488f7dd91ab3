/*
 * Ties each template path to the method that builds its screen, handing the catalog the method
 * itself and not a finished screen.
 */
namespace Bonkaro.Content.Rewards;

/// <summary>Registers the screens of the tickets, the claw machine and the wheel.</summary>
public sealed class RewardsPack : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        // The file name in each path equals the name that the builder gives its root object; keep
        // the two alike when adding one.
        catalog.AddTemplate("UI/TicketChargeUI.prefab", TicketScreens.Charge);
        catalog.AddTemplate("UI/ZhuaWaWaGuideUI.prefab", TicketScreens.FreeTicket);
        catalog.AddTemplate("UI/ZhuaWaWaUI.prefab", ClawMachineScreen.Build);
        catalog.AddTemplate("UI/ZhuanPanUI.prefab", WheelScreen.Build);
        catalog.AddTemplate("UI/UnlockUI.prefab", PrizePopups.ClawPrize);
        catalog.AddTemplate("UI/UnlockIconUI.prefab", PrizePopups.WheelGift);
        catalog.AddTemplate("UI/RepairGetIconUI.prefab", PrizePopups.Offer);
    }
}
