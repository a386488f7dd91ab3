namespace Bonkaro.Game.Rewards;

/// <summary>Decides what a grab of the claw machine wins, and unlocks it for good.</summary>
public static class PrizeDraw
{
    // A kind with nothing left passes the grab on to the next; the last passes it to the first.
    private static readonly string[] IconKinds = ["Tool", "PiFu", "Weapon", "DIY"];

    /// <summary>How many grabs come before the last one of the cycle; null when there are no reward tables.</summary>
    public static int? GrabsLeft => Tables.Count == 0 ? null : Tables.Count - 1 - (UserDataModel.TotalZhuaQuCount % Tables.Count);

    private static List<List<RewardData>> Tables => ConfigMgr.Ins.ConfigModel.rewardConfig;

    /// <summary>Counts one grab and gives its prize, or null when it can give nothing, as one change of the saves.</summary>
    public static Prize? Grab()
    {
        return SaveFile.Together(() =>
        {
            string? kind = DrawKind();
            UserDataModel.TotalZhuaQuCount++;
            Util.Log($"当前抓取次数:{UserDataModel.TotalZhuaQuCount}");
            return kind is null ? null : GetTypeReward(kind);
        });
    }

    public static Prize? GetTypeReward(string rewardType)
    {
        if (rewardType == "Role")
        {
            return WinDoll() ?? GetTypeReward(IconKinds[0]);
        }

        int first = Array.IndexOf(IconKinds, rewardType);
        if (first < 0)
        {
            return null;
        }

        var chain = IconKinds[first..].Concat(IconKinds[..first]);
        return chain.Select(WinIcon).FirstOrDefault(won => won is not null);
    }

    private static Prize Describe(string kind, string name) => kind switch
    {
        "Tool" => new($"OtherNoSpriteAtlas/ToolIcon/{name}.png"),
        "PiFu" => new($"Role{name.Split('_')[1]}_NoSpriteAtlas/PiFuIcon/{name}.png"),
        "Weapon" => new(WeaponMgr.IconAtlas, name),
        _ => new(StrConst.DiyAtlas, name),
    };

    private static string? DrawKind()
    {
        if (Tables.Count == 0)
        {
            return null;
        }

        var table = Tables[UserDataModel.TotalZhuaQuCount % Tables.Count];
        var drawn = AbRandomTool.RandomGroup([.. table.Select((row, i) => new TestGroupInfo { TestId = i, Ratio = row.ratio })]);
        return drawn is null ? null : table[drawn.TestId].name;
    }

    private static Prize? WinDoll()
    {
        var locked = UserDataModel.GetLockedRole();
        if (locked.Count == 0)
        {
            return null;
        }

        int role = ConfigMgr.Ins.ConfigModel.isRandomZhuaQuRole ? Util.RandomGet(locked) : locked[0];
        UserDataModel.SetUnlockedRole(role);
        return new(GuiZi.PictureOf(role), RoleIndex: role);
    }

    private static Prize? WinIcon(string kind)
    {
        if (Util.RandomGetUnlockIcon(Pool(kind)) is not { } name)
        {
            return null;
        }

        switch (kind)
        {
            case "Tool":
                UserDataModel.NewUnlockedTool = name;
                break;
            case "Weapon":
                UserDataModel.IsHaveNewUnlockedWeapon = true;
                break;
            default:
                UserDataModel.IsHaveNewUnlockedDiy = true;
                break;
        }

        UserDataModel.SetIconUnlock(name);
        return Describe(kind, name);
    }

    private static List<string> Pool(string kind)
    {
        var icons = ConfigMgr.Ins.AdConfig;
        var strangers = UserDataModel.GetLockedRole();
        return kind switch
        {
            "Tool" => icons.ToolIcon,
            "PiFu" => icons.PiFuIcon.FindAll(name => !strangers.Exists(role => name.Contains($"PiFu_{role}_"))),
            "Weapon" => icons.WeaponIcon,
            _ => icons.DIYIcon,
        };
    }
}
