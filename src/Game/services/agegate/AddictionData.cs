using System.Globalization;

namespace Bonkaro.Game.Services;

/// <summary>What the age gate remembers. The name and the ID number are never among it.</summary>
public static class addictionData
{
    public const int NotVerified = -1;
    public const int Minor = 0;
    public const int VerifiedAdult = 1;

    public static int Adult
    {
        get => Prefs.GetInt("Adult", NotVerified);
        set => Prefs.SetInt("Adult", value);
    }

    /// <summary>The failed checks on the day of <see cref="verifyDate"/>.</summary>
    public static int verifyTime
    {
        get => Prefs.GetInt("verifyTime");
        set => Prefs.SetInt("verifyTime", value);
    }

    /// <summary>When the last check ended. A text that no longer parses reads as long ago, or it would lock the form for good.</summary>
    public static DateTime verifyDate
    {
        get => !Prefs.HasKey("verifyDate") ? Clock.Now
            : DateTime.TryParse(Prefs.GetString("verifyDate"), CultureInfo.CurrentCulture, out var date) ? date
            : DateTime.MinValue;
        set => Prefs.SetString("verifyDate", value.ToString(CultureInfo.CurrentCulture));
    }
}
