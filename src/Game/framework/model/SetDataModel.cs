/*
 * Each switch reads and writes Prefs directly under its own key, with no copy held here, and
 * counts as on until a value has been stored.
 */
namespace Bonkaro.Game.Framework;

/// <summary>The three switches of the settings screen.</summary>
public sealed class SetDataModel : Singleton<SetDataModel>
{
    public static bool BGMusicOn
    {
        get => Prefs.GetBool("BGMusicOn", true);
        set => Prefs.SetBool("BGMusicOn", value);
    }

    public static bool AudioEffectOn
    {
        get => Prefs.GetBool("AudioEffectOn", true);
        set => Prefs.SetBool("AudioEffectOn", value);
    }

    public static bool VibrateOn
    {
        get => Prefs.GetBool("VibrateOn", true);
        set => Prefs.SetBool("VibrateOn", value);
    }
}
