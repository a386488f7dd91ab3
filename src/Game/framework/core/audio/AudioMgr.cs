/*
 * Effect sources move between an idle and a working list: PlaySound takes the first idle one, and
 * StopSound, called from outside or by the timer of an unlooped sound, clears its clip and gives
 * it back. Music has a source of its own and takes none of the pool. OnInit has to run before the
 * first effect, because the idle list is empty until then. The overloads that take a name load the
 * clip and then call those that take a clip.
 */
namespace Bonkaro.Game.Framework;

/// <summary>Plays sound effects from a fixed pool of sources, and music from one more.</summary>
public sealed class AudioMgr : Singleton<AudioMgr>
{
    public const int EffectSourceMaxCount = 10;

    private readonly AudioSource _bgSource = new();
    private readonly List<AudioSource> _idlePool = [];
    private readonly List<AudioSource> _workPool = [];
    /// <summary>
    /// Holds the running timer of each unlooped sound until StopSound removes it; loops have no
    /// entry.
    /// </summary>
    private readonly Dictionary<AudioSource, Routine> _timedReturns = [];

    /// <summary>False after the last <see cref="PauseSound"/>, true after the last <see cref="UnPauseSound"/>.</summary>
    public bool isPlaySound { get; private set; }

    public float BGMVolume
    {
        get => _bgSource.Volume;
        set => _bgSource.Volume = value;
    }

    public float SoundVolume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            EffectSources.ForEach(source => source.Volume = field);
        }
    } = 1;

    /// <summary>
    /// Builds a new list on each read, so changing it leaves both pools as they are.
    /// </summary>
    private List<AudioSource> EffectSources => [.. _idlePool, .. _workPool];

    public void OnInit()
    {
        SceneObject audioObj = Stage.Add(new SceneObject("AudioMgr"));
        audioObj.Add(_bgSource);
        for (int i = 0; i < EffectSourceMaxCount; i++)
        {
            _idlePool.Add(audioObj.Add(new AudioSource { Volume = SoundVolume }));
        }

        // Muting reaches only sources already in a pool, so it follows the loop that fills them.
        SetMuteToEffect(!SetDataModel.AudioEffectOn);
        SetMuteToBGM(!SetDataModel.BGMusicOn);
        Stage.Keep(audioObj);
        BGMVolume = 0.07f;
    }

    /// <summary>Loads a sound by name and plays it once.</summary>
    public void PlaySound(string fullName, EAudioSuffix suffix = EAudioSuffix.mp3, float volumeScale = 1)
    {
        if (SetDataModel.AudioEffectOn)
        {
            LoadClip(fullName, suffix, clip => PlaySound(clip, volumeScale));
        }
    }

    /// <returns>The source, for pausing and stopping; null when effects are switched off or all sources are busy.</returns>
    public AudioSource? PlaySound(AudioClip clip, float volumeScale = 1, bool loop = false)
    {
        if (!SetDataModel.AudioEffectOn)
        {
            return null;
        }

        // Matches any list that is not empty. Returned sources join at the end, so the one idle
        // longest is taken.
        if (_idlePool is not [var source, ..])
        {
            Log.Warning("播放失败,EffectSource无空闲");
            return null;
        }

        _idlePool.Remove(source);
        _workPool.Add(source);
        source.Clip = clip;
        // A scale of 0.5 at a SoundVolume of 0.8 gives 0.4; a scale of 3 counts as 1.
        source.Volume = Math.Clamp(volumeScale, 0, 1) * SoundVolume;
        source.Loop = loop;
        source.Play();
        if (!loop)
        {
            _timedReturns[source] = GameRoot.Ins.StartRoutine(ReturnAfter(source, clip.Length));
        }

        return source;
    }

    /// <summary>Takes a source for a loop that starts paused, as a tool does that sounds only while it works.</summary>
    public AudioSource? HoldLoop(AudioClip clip, float volumeScale = 1)
    {
        var source = PlaySound(clip, volumeScale, loop: true);
        PauseSound(source);
        return source;
    }

    public void PauseSound(AudioSource? source)
    {
        if (source is not null && _workPool.Contains(source))
        {
            source.Pause();
            isPlaySound = false;
        }
    }

    public void UnPauseSound(AudioSource? source)
    {
        if (source is not null && _workPool.Contains(source))
        {
            source.UnPause();
            isPlaySound = true;
        }
    }

    public void StopSound(AudioSource? source)
    {
        // Removal doubles as the check: a second stop finds nothing and returns, so a source
        // cannot enter the idle list twice.
        if (source is null || !_workPool.Remove(source))
        {
            return;
        }

        // A timer left running after an early stop would cut off the next sound played on this
        // source.
        if (_timedReturns.Remove(source, out Routine? timedReturn))
        {
            timedReturn.Stop();
        }

        source.Clip = null;
        _idlePool.Add(source);
    }

    /// <summary>
    /// Walks a copy, because StopSound removes from the working list and changing a list during its
    /// own ForEach throws.
    /// </summary>
    public void StopAllSound() => _workPool.ToList().ForEach(StopSound);

    public void SetMuteToEffect(bool isMute) => EffectSources.ForEach(source => source.Mute = isMute);

    public void SetMuteToBGM(bool isMute) => _bgSource.Mute = isMute;

    public void PlayMusic(string fullName, EAudioSuffix suffix = EAudioSuffix.mp3, bool isLoop = true) =>
        LoadClip(fullName, suffix, clip => PlayMusic(clip, isLoop));

    public void PlayMusic(AudioClip clip, bool isLoop = true)
    {
        _bgSource.Clip = clip;
        _bgSource.Loop = isLoop;
        _bgSource.Play();
    }

    public void PauseMusic() => _bgSource.Pause();

    public void ResumeMusic() => _bgSource.UnPause();

    public void StopMusic() => _bgSource.Clip = null;

    private static void LoadClip(string fullName, EAudioSuffix suffix, Action<AudioClip> play) =>
        ResMgr.Require($"Audios/{fullName}.{suffix}", play);

    private IEnumerable<Wait> ReturnAfter(AudioSource source, float seconds)
    {
        // Real time, or the screens over a paused fight would fall silent after ten sounds.
        yield return Wait.RealSeconds(seconds);
        StopSound(source);
    }
}
