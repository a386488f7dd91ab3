namespace Bonkaro.Playtest;

/// <summary>How a thing on the screen is drawn, as a child sees it: where each of its pictures lies, and how strongly it shows.</summary>
public sealed class Sighting(IReadOnlyList<(Rect Bounds, float Strength)> pictures)
{
    // A thing that beckons bobs, swells or sways by a tenth of its size and stays where it is: that is neither coming nor going.
    private const float Wandering = 0.12f;
    private const float Swelling = 0.3f;
    private const float Fading = 0.03f;

    // A button squashes by a tenth under the finger, within a few frames, and so shrinks by a fifth; a beckoning goes on smoothly,
    // about as it went in the frame before.
    private const float Squashing = 0.08f;
    private const float Shifting = 3;

    public IReadOnlyList<(Rect Bounds, float Strength)> Pictures => pictures;

    /// <summary>
    /// Whether its largest picture is about where it was, as large and as strong, give or take a beckoning. Smaller ones, such as a
    /// dot that throbs on a button, may move as they like.
    /// </summary>
    public bool IsLike(Sighting other)
    {
        if (pictures.Count != other.Pictures.Count)
        {
            return false;
        }

        int largest = Enumerable.Range(0, pictures.Count).MaxBy(i => Area(pictures[i].Bounds));
        var (before, after) = (pictures[largest], other.Pictures[largest]);
        return before.Bounds.Center.DistanceTo(after.Bounds.Center) <= Math.Max(Shifting, Wandering * Side(before.Bounds))
            && MathF.Abs(before.Strength - after.Strength) <= Fading
            && MathF.Abs(MathF.Log(Area(after.Bounds) / Area(before.Bounds))) <= Swelling;
    }

    /// <summary>
    /// Whether a thing that was seen like this, and a frame earlier like <paramref name="earlier"/>, shows a press taken so many
    /// frames later: a picture squashed, moved or faded where its own beckoning would not have taken it, or the thing went.
    /// </summary>
    public bool IsAnswered(Sighting earlier, Sighting? after, int frames) =>
        after is null
        || pictures.Count != after.Pictures.Count
        || pictures.Count != earlier.Pictures.Count
        || Enumerable.Range(0, pictures.Count).Any(i =>
        {
            var (was, now, then) = (earlier.Pictures[i], pictures[i], after.Pictures[i]);
            var drift = now.Bounds.Center - was.Bounds.Center;
            float growth = MathF.Log(Area(now.Bounds) / Area(was.Bounds));
            return then.Bounds.Center.DistanceTo(now.Bounds.Center + (drift * frames)) > Shifting
                || MathF.Abs(then.Strength - now.Strength - ((now.Strength - was.Strength) * frames)) > Fading
                || MathF.Abs(MathF.Log(Area(then.Bounds) / Area(now.Bounds)) - (growth * frames)) > Squashing;
        });

    private static float Side(Rect bounds) => Math.Min(bounds.Width, bounds.Height);

    private static float Area(Rect bounds) => MathF.Max(bounds.Width * bounds.Height, 1);
}
