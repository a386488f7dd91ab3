namespace Bonkaro.Game.Gameplay;

// Sounds and vibration.
public abstract partial class BaseTool
{
    /// <summary>The buzz of success, with a sound if one is named.</summary>
    protected static void Buzz(string? sound = null, EAudioSuffix suffix = EAudioSuffix.wav)
    {
        VibrateTool.VibrateTransient();
        if (sound is not null)
        {
            PlaySound(sound, suffix);
        }
    }

    protected static void PlaySound(string sound, EAudioSuffix suffix = EAudioSuffix.wav, float volume = 1) =>
        AudioMgr.Ins.PlaySound(sound, suffix, volume);

    /// <summary>Plays a clip as the tool's own sound, which <see cref="StopClip"/> ends. A loop also ends with the tool.</summary>
    protected void PlayClip(AudioClip clip, float volume = 1, bool loop = false) =>
        _audioSource = AudioMgr.Ins.PlaySound(clip, volume, loop);

    protected void StopClip()
    {
        AudioMgr.Ins.StopSound(_audioSource);
        _audioSource = null;
    }

    protected void VibrateWhile(bool isOn)
    {
        if (isOn)
        {
            VibrateTool.VibrateContinuous(this);
        }
        else
        {
            VibrateTool.Stop();
        }
    }
}
