namespace Bonkaro.Game.Rewards;

/// <summary>A label for a claw-machine button that tells how many grabs are left in the reward cycle.</summary>
public sealed class ZhuaWaWaBtn : Component
{
    public required Text txtHint;

    /// <summary>
    /// Shows the text that counts down, with the count in place of its "#", or the text for the cycle's last grab.
    /// </summary>
    public static void ShowGrabsLeft(Text label, string countingId, string lastId)
    {
        int? left = PrizeDraw.GrabsLeft;
        Util.ToLocalizedText(label, left == 0 ? lastId : countingId);
        label.Content = left is null ? "" : label.Content.Replace("#", $"{left}");
    }

    protected override void OnCreated()
    {
        this.RegHandler(E.OnTotalZhuaQuCountChanged, ShowHint);
        ShowHint();
    }

    private void ShowHint() => ShowGrabsLeft(txtHint, "ID_47", "ID_48");
}
