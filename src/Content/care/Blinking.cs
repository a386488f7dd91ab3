namespace Bonkaro.Content.Care;

/// <summary>How often and how long a doll blinks while it is being mended; afterwards <see cref="Lively"/> takes over.</summary>
public static class Blinking
{
    public const float EverySeconds = 3.7f;

    /// <summary>The eyes are shut from this time to the end of each round.</summary>
    public const float ShutAt = 3.55f;

    /// <summary>Eyelids on a skeleton of their own, so that the doll blinks whichever clip it has come to rest in.</summary>
    /// <returns>The lids, which are active while the eyes are shut.</returns>
    public static SceneObject AddLids(SceneObject obj, Sheet faces, string layer)
    {
        var rig = new Rig(obj).HiddenSlots(faces, Rig.Root, layer);
        rig.Clip("blink", EverySeconds).Show(ShutAt, layer);
        rig.Skeleton.IdleClip = "blink";
        return rig.Skeleton.Part(layer);
    }
}
