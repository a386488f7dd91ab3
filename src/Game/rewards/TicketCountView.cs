namespace Bonkaro.Game.Rewards;

/// <summary>A label that always shows how many tickets the player has.</summary>
public sealed class TicketCountView : Component
{
    public required Text txtTicketCount;

    /// <summary>Tickets taken in hand to pay for a grab that is yet to be made: shown as spent, though not spent yet.</summary>
    public int Held
    {
        get;
        set
        {
            field = value;
            OnTicketCountChanged();
        }
    }

    public void OnInit()
    {
        this.RegHandler(E.OnTicketCountChanged, OnTicketCountChanged);
        OnTicketCountChanged();
    }

    private void OnTicketCountChanged() => txtTicketCount.Content = $"{UserDataModel.TicketCount - Held}";
}
