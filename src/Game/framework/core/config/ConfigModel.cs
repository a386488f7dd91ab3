namespace Bonkaro.Game.Framework;

/// <summary>The main configuration. The fields' names are the keys of its file; a missing key keeps its default.</summary>
public sealed class ConfigModel
{
    public int showInter = 1;
    public int showBanner = 1;

    /// <summary>Any value but 1 pays every reward at once, without a video.</summary>
    public int showReward = 1;

    public int showAntiAddiction = 1;
    public int MaxHP = 100;

    /// <summary>0 hides the cabinet's seasonal decorations and its prize wheel.</summary>
    public int switchSD;

    /// <summary>Seconds from the end of one advertisement to the next interstitial.</summary>
    public int interstitialAdInterval = 30;

    public int[] roleOrder = [1, 4, 2, 3, 5];

    /// <summary>Cards whose icon name contains one of these move to the front of their strip.</summary>
    public List<string> activityList = [];

    public bool popupAppReview = true;

    /// <summary>The claw machine's reward tables; the number of grabs made picks the row.</summary>
    public List<List<RewardData>> rewardConfig = [];

    public bool isRandomZhuaQuRole;

    /// <summary>The share of a ticket that one fight charges, by the number of tickets already won today.</summary>
    public float[] ticketChargeRatio = [1, 0.5f, 0.34f, 0.25f, 0.2f];

    public int everyDayFreeZhuaQuTimes = 1;

    /// <exception cref="InvalidDataException">The game could not run on these values.</exception>
    internal void Validate()
    {
        Require(roleOrder.Length > 0 && roleOrder.All(ModuleMgr.IsRoleIndex), "roleOrder must list dolls from 1 to 5");
        Require(ticketChargeRatio.Length > 0, "ticketChargeRatio is empty");
        Require(MaxHP >= 1, "MaxHP is below 1");
        Require(activityList.All(part => part is not null), "activityList holds null");
        Require(rewardConfig.All(row => row is not null && row.All(reward => reward is not null)), "rewardConfig holds null");
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new InvalidDataException(fault);
        }
    }
}
