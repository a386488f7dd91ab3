namespace Bonkaro.Content.Gameplay;

/// <summary>A sound that belongs to a moment of a clip.</summary>
public sealed class SoundCue(AudioClip sound, float volume) : Component, ICue
{
    public void Play() => AudioMgr.Ins.PlaySound(sound, volume);
}
