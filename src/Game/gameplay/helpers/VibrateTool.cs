namespace Bonkaro.Game.Gameplay;

/// <summary>Vibration, which is silent while its switch is off.</summary>
public static class VibrateTool
{
    private const int WaveSeconds = 5;
    private const int WaveAmplitude = 80;

    private static int _curTimerId = -1;
    private static Component? _boundTo;

    public static void VibrateTransient(int millsecond = 100, int amplitude = 200)
    {
        if (SetDataModel.VibrateOn)
        {
            PluginMgr.Ins.VibratorOnce(millsecond, amplitude);
        }
    }

    /// <summary>One wave after another until <see cref="Stop"/>.</summary>
    public static void VibrateContinuous(Component bindObj)
    {
        if (SetDataModel.VibrateOn && _curTimerId == -1)
        {
            _boundTo = bindObj;
            _curTimerId = bindObj.StartTimer(
                () => PluginMgr.Ins.VibratorWave(WaveSeconds * 1000, WaveAmplitude), 0, TimerMgr.Forever, WaveSeconds);
        }
    }

    public static void Stop()
    {
        TimerMgr.EndTimer(_curTimerId);
        _curTimerId = -1;
        _boundTo = null;
        PluginMgr.Ins.StopWaveVibrator();
    }

    /// <summary>For a tool or prop that is removed with the finger still down, and so never sees the release.</summary>
    public static void StopIfBoundTo(Component bindObj)
    {
        if (_boundTo == bindObj)
        {
            Stop();
        }
    }
}
