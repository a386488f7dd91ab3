namespace Bonkaro.Game.Fight;

/// <summary>Keeps a flurry of hits or shouts apart, in real time.</summary>
public struct Cooldown()
{
    private const double Seconds = 0.3;

    private double _last = double.NegativeInfinity;

    /// <summary>Starts it anew, unless it is still running.</summary>
    public bool TryStart()
    {
        if (Clock.UnscaledTime - _last <= Seconds)
        {
            return false;
        }

        _last = Clock.UnscaledTime;
        return true;
    }
}
