namespace Bonkaro.Game.Framework;

/// <summary>One entry of a claw-machine reward table.</summary>
public sealed class RewardData
{
    /// <summary>"DIY", "Weapon", "PiFu", "Tool" or "Role".</summary>
    public string name = "";

    /// <summary>The entry's share. The shares of a row add up to 1.</summary>
    public float ratio;
}
