/*
 * Saves a list of icon names for each doll through JsonPrefs, and adds the fixed icons that every
 * doll has whenever the list is read.
 */
namespace Bonkaro.Game.Care.Role1;

/// <summary>A store of unlocked tool icons for each doll.</summary>
public static class ContentUnlockMgr
{
    private static readonly string[] _normalUnlockedIcon =
        ["Icon_yanqiu_1", "Icon_yanqiu_2", "Icon_tianchongwu_1", "Icon_pifu_1", "Icon_pifu_2", "Icon_zhuangshi_1"];

    public static List<string> GetAllUnlockedIcon(string roleName) =>
        [.. JsonPrefs.Get<List<string>>(Key(roleName)), .. _normalUnlockedIcon];

    /// <summary>
    /// A copied object's name loses its suffix here, so "Icon_pifu_3(Clone)" is stored as
    /// "Icon_pifu_3".
    /// </summary>
    public static void UnlockIcon(string iconName, string roleName) =>
        JsonPrefs.Set<List<string>>(Key(roleName), [.. GetAllUnlockedIcon(roleName), iconName.Replace("(Clone)", "")]);

    private static string Key(string roleName) => "ToolIconUnlock_" + roleName;
}
