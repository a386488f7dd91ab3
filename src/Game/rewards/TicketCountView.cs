namespace Bonkaro.Game.Rewards;

/// <summary>A label that always shows how many tickets the player has.</summary>
public sealed class TicketCountView : Component
{
    public required Text txtTicketCount;

    public void OnInit()
    {
        this.RegHandler(E.OnTicketCountChanged, OnTicketCountChanged);
        OnTicketCountChanged();
    }

    private void OnTicketCountChanged() => txtTicketCount.Content = $"{UserDataModel.TicketCount}";
}
