using System.Globalization;

namespace Bonkaro.Game.Framework;

/// <summary>The player's progress. Nothing is held here: every accessor reads or writes the preferences at once.</summary>
public static class UserDataModel
{
    public static int EnterGameNumber
    {
        get => Prefs.GetInt("EnterGameNumber");
        set => Prefs.SetInt("EnterGameNumber", value);
    }

    public static bool IsFirstEnterApp => EnterGameNumber == 1;

    public static string FirstEnterGameVersion
    {
        get => Prefs.GetString("FirstEnterGameVersion");
        set => Prefs.SetString("FirstEnterGameVersion", value);
    }

    /// <summary>True until the first doll has been repaired.</summary>
    public static bool IsHaveUndoneRoleCare
    {
        get => Prefs.GetBool("IsHaveUndoneRoleCare", true);
        set => Prefs.SetBool("IsHaveUndoneRoleCare", value);
    }

    /// <summary>The doll in play.</summary>
    public static int LatelyPlayRole
    {
        get => Prefs.GetInt("LatelyPlayRole", 1);
        set => Prefs.SetInt("LatelyPlayRole", value);
    }

    /// <summary>The doll that the cabinet has yet to present, or -1.</summary>
    public static int NewUnlockedRole
    {
        get => Prefs.GetInt("NewUnlockedRole", -1);
        set => Prefs.SetInt("NewUnlockedRole", value);
    }

    public static int CurUnlockedTumbletCount => GetUnlockedRole().Count;

    public static int TicketCount
    {
        get => Prefs.GetInt("CurTicketCount");
        set
        {
            Prefs.SetInt("CurTicketCount", value);
            EventMgr.Notify(E.OnTicketCountChanged);
        }
    }

    public static bool IsHaveNewUnlockedDiy
    {
        get => Prefs.GetBool("IsHaveNewUnlockedDiy");
        set => Prefs.SetBool("IsHaveNewUnlockedDiy", value);
    }

    public static bool IsHaveNewUnlockedWeapon
    {
        get => Prefs.GetBool("IsHaveNewUnlockedWeapon");
        set => Prefs.SetBool("IsHaveNewUnlockedWeapon", value);
    }

    /// <summary>The icon name of a tool that was won and whose doll has not been visited since.</summary>
    public static string NewUnlockedTool
    {
        get => Prefs.GetString("NewUnlockedTool");
        set => Prefs.SetString("NewUnlockedTool", value);
    }

    /// <summary>The number of grabs made with the claw machine.</summary>
    public static int TotalZhuaQuCount
    {
        get => Math.Max(0, Prefs.GetInt("TotalZhuaQuCount"));
        set
        {
            if (value != TotalZhuaQuCount)
            {
                Prefs.SetInt("TotalZhuaQuCount", value);
                EventMgr.Notify(E.OnTotalZhuaQuCountChanged);
            }
        }
    }

    public static bool TodayEnteredZhuaWaWaUI
    {
        get => Prefs.HasKey(TodayZhuaWaWaKey);
        set
        {
            if (value)
            {
                Prefs.SetInt(TodayZhuaWaWaKey, 1);
            }
            else
            {
                Prefs.DeleteKey(TodayZhuaWaWaKey);
            }
        }
    }

    public static bool IsHaveLockIcon => !ConfigMgr.Ins.AdConfig.allRewardIcon.All(GetIconUnlock);

    private static string TodayZhuaWaWaKey =>
        string.Create(CultureInfo.InvariantCulture, $"EnterZhuaWaWaUI_{Clock.Now:yy-MM-dd}");

    /// <summary>The unlocked dolls, in the order in which they were unlocked.</summary>
    public static List<int> GetUnlockedRole() =>
        [.. JsonPrefs.Get<List<int>>("UnlockedRole").Where(ModuleMgr.IsRoleIndex).Distinct()];

    public static void SetUnlockedRole(int roleIndex)
    {
        List<int> roles = GetUnlockedRole();
        if (!roles.Contains(roleIndex))
        {
            roles.Add(roleIndex);
        }

        NewUnlockedRole = roleIndex;
        JsonPrefs.Set("UnlockedRole", roles);
    }

    /// <summary>The dolls that are still locked, in the configured order.</summary>
    public static List<int> GetLockedRole()
    {
        List<int> locked = [.. ConfigMgr.Ins.ConfigModel.roleOrder];
        GetUnlockedRole().ForEach(role => locked.Remove(role));
        return locked;
    }

    public static bool GetRoleIsFinishCare(int roleIndex) => Prefs.HasKey($"FinishCare_{roleIndex}");

    public static void SetFinishRoleCare(int roleIndex) => Prefs.SetInt($"FinishCare_{roleIndex}", 1);

    public static bool GetIconUnlock(string name) => Prefs.GetBool("IconUnlock_" + name);

    public static void SetIconUnlock(string name) => Prefs.SetBool("IconUnlock_" + name, true);
}
