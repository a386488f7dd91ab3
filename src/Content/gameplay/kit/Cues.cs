namespace Bonkaro.Content.Gameplay;

/// <summary>Puts sounds and bursts of particles at moments of a clip, and sounds on objects.</summary>
public static class Cues
{
    public static Clip Sound(this Clip clip, Rig rig, float time, AudioClip sound, float volume = 0.7f)
    {
        string name = NewName(rig);
        rig.Bone(name, default).Add(new SoundCue(sound, volume));
        return clip.Event(time, name);
    }

    /// <summary>Makes an object sound whenever it is shown.</summary>
    public static SceneObject Sounding(this SceneObject obj, AudioClip sound) => obj.Add(new Jingle { clip = sound }).Obj;

    public static Clip Burst(this Clip clip, Rig rig, float time, Vector2 place, ParticleEmitter emitter)
    {
        string name = NewName(rig);
        rig.Emitter(name, place, emitter);
        return clip.Event(time, name);
    }

    private static string NewName(Rig rig) => $"cue-{rig.Skeleton.Part(Rig.Root).Children.Count}";
}
