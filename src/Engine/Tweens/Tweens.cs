/*
 * Keeps the list of live tweens and moves them on. A tween enters the list from its own
 * constructor through Enlist, and Advance steps each one and then sweeps out the dead. Killing
 * only marks a tween, so it stays listed until that sweep.
 */
namespace Bonkaro.Engine;

/// <summary>Makes tweens of plain values, and keeps all the live ones.</summary>
public static class Tweens
{
    private static readonly List<Tween> Live = [];

    /// <summary>With safe mode on, a tween that fails is logged and dropped; with it off, the failure leaves the frame.</summary>
    public static bool SafeMode { get; set; } = true;

    internal static IReadOnlyList<Tween> All => Live;

    public static void Reserve(int tweens, int sequences) => Live.EnsureCapacity(tweens + sequences);

    /// <summary>Calls the setter with the eased share, from 0 to 1.</summary>
    public static Tween Run(IMortal? target, float duration, Action<float> apply) => new(target, duration, () => apply);

    public static Tween Value(IMortal? target, Func<float> get, Action<float> set, float to, float duration) =>
        Between(target, get, set, to, duration, float.Lerp);

    public static Tween Value(IMortal? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Between(target, get, set, to, duration, Vector2.Lerp);

    public static Tween Value(IMortal? target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        Between(target, get, set, to, duration, Color.Lerp);

    /// <summary>
    /// WithId returns a list of its own, so an end callback that makes new tweens does not disturb
    /// this loop.
    /// </summary>
    public static void Kill(string id) => WithId(id).ForEach(tween => tween.Kill());

    public static void KillTweens(this IMortal target) => Of(target).ForEach(tween => tween.Kill());

    public static void PauseTweens(this IMortal target) => Of(target).ForEach(tween => tween.Pause());

    internal static void Enlist(Tween tween) => Live.Add(tween);

    internal static void Advance()
    {
        // The count is taken beforehand, so a tween made by a callback during this pass is first
        // stepped in the next one.
        for (int i = 0, count = Live.Count; i < count; i++)
        {
            try
            {
                Live[i].Advance();
            }
            catch (Exception error) when (SafeMode)
            {
                Log.Error(error);
                // Without this the failing tween would stay alive and fail again on the next pass.
                // Its end callback still runs, but not its completion.
                Live[i].Kill();
            }
        }

        Live.RemoveAll(tween => !tween.IsAlive);
    }

    private static List<Tween> WithId(string id) => Live.FindAll(tween => tween.Id == id);

    private static List<Tween> Of(IMortal target) => Live.FindAll(tween => tween.Target == target);

    private static Tween Between<T>(IMortal? target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend) =>
        new(target, duration, () =>
        {
            // Read once, when the tween begins, and kept for its whole life, so every loop blends
            // from the same value. An ease that overshoots passes the goal for a while: from 100
            // to 200, a share of 1.1 sets 210.
            var from = get();
            return share => set(blend(from, to, share));
        });
}
