namespace Bonkaro.Game.Services;

/// <summary>Vibration and the store's review prompt.</summary>
public sealed class PluginMgr : SingletonMono<PluginMgr>
{
    private const string ReviewAskedKey = "IsPopupAppReview";

    private static IBridgeObject? Activity => AndroidManager.GetCurrentlyActivity();

    public void VibratorOnce(long millisecond, int amplitude) => Vibrate("vibratorOnce", millisecond, amplitude);

    public void VibratorWave(long millisecond, int amplitude) => Vibrate("vibratorWave", millisecond, amplitude);

    public void StopWaveVibrator()
    {
        Util.Log("StopWaveVibrator");
        Activity?.Call("StopVibratorWave", AndroidManager.GetContext());
    }

    /// <summary>Asks for a review, at most once for an installation.</summary>
    public void StartAppReview()
    {
        if (ConfigMgr.Ins.ConfigModel.popupAppReview && !Prefs.HasKey(ReviewAskedKey))
        {
            // Stored first, so that a call that fails is not repeated.
            Prefs.SetInt(ReviewAskedKey, 1);
            Activity?.Call("startAppReview");
            Util.Log("StartAppReview");
        }
    }

    /// <summary>The game shares no pictures.</summary>
    public void ShareImage(string imagePath)
    {
    }

    public void ShareImageCb() => Util.Log("ShareImageCb");

    private static void Vibrate(string method, long millisecond, int amplitude) =>
        Activity?.Call(method, AndroidManager.GetContext(), millisecond, Math.Clamp(amplitude, 1, 255));
}
