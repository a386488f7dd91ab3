namespace Bonkaro.Game.Framework;

/// <summary>The file type in a sound's address.</summary>
public enum EAudioSuffix
{
    mp3,
    wav,
}
