namespace Bonkaro.Game.Rewards;

/// <summary>What is stored about the prize wheel, and which won icons have been seen.</summary>
public static class ZhuanPanData
{
    /// <summary>Spins started so far; at 0 the free spin is still to come.</summary>
    public static int StartUpZhuanPanNumber
    {
        get => Prefs.GetInt("StartUpZhuanPanNumber");
        set => Prefs.SetInt("StartUpZhuanPanNumber", value);
    }

    public static int GetNewPopNumber
    {
        get => Prefs.GetInt("GetNewPopNumber");
        set => Prefs.SetInt("GetNewPopNumber", value);
    }

    public static int PopZhuanPanNumber
    {
        get => Prefs.GetInt("PopZhuanPanNumber");
        set => Prefs.SetInt("PopZhuanPanNumber", value);
    }

    /// <summary>Whether the gift of a slot, 1 to 8, has been won.</summary>
    public static bool GetZhuanPanGiftState(int num) => Prefs.GetBool($"ZhuanPanGiftState_{num}");

    public static void SetZhuanPanGiftState(int num, bool value) => Prefs.SetBool($"ZhuanPanGiftState_{num}", value);

    /// <summary>
    /// Stores the gift of a slot as won: the slot, the icon, the count of gifts and, for a spin, the count of spins, as one change
    /// that a crash leaves whole or not begun.
    /// </summary>
    public static void Win(int num, string icon, bool spun)
    {
        SaveFile.Together(() =>
        {
            if (spun)
            {
                StartUpZhuanPanNumber++;
            }

            SetZhuanPanGiftState(num, true);
            UserDataModel.SetIconUnlock(icon);
            GetNewPopNumber++;
        });
    }

    /// <summary>Whether the icon's red dot has been seen.</summary>
    public static bool GetIconReddot(string name) => Prefs.GetBool("IconReddot" + name);

    public static void SetIconReddot(string name) => Prefs.SetBool("IconReddot" + name, true);
}
