using static Bonkaro.Engine.Channel;

namespace Bonkaro.Engine;

/// <summary>
/// A skeleton's animation. It starts from the last pose of the clip named in <c>from</c> (or from the rest pose), whatever played
/// before, so a restart never undoes a repair. Each channel eases from that pose to its first key and holds its last.
/// </summary>
public sealed class Clip
{
    private readonly Dictionary<Channel, List<Key>> _tracks = [];
    private readonly List<(float Time, string Name)> _events = [];
    private readonly List<Sprite> _pictures;
    private readonly Func<string, SceneObject> _partNamed;

    internal Clip(string name, float duration, Clip? from, List<Sprite> pictures, Func<string, SceneObject> partNamed)
    {
        Name = name;
        Duration = duration;
        From = from;
        _pictures = pictures;
        _partNamed = partNamed;
    }

    public string Name { get; }

    public float Duration { get; }

    internal Clip? From { get; }

    internal IEnumerable<Channel> Channels => _tracks.Keys;

    public IReadOnlyList<(float Time, string Name)> Events => _events;

    /// <summary>Offsets from the part's rest position.</summary>
    public Clip Move(string part, params IEnumerable<Key> keys) => Add(part, Kinds.Offset, keys);

    /// <summary>Places on the sheet, as they are while the part's bones rest.</summary>
    public Clip MoveTo(string part, params IEnumerable<Key> keys)
    {
        var home = new Vector4(_partNamed(part).Position, 0, 0);
        return Move(part, keys.Select(key => key with { Value = key.Value - home }));
    }

    /// <summary>Degrees anticlockwise from the part's rest angle.</summary>
    public Clip Turn(string part, params IEnumerable<Key> keys) => Add(part, Kinds.Angle, keys);

    /// <summary>Factors on the part's rest scale.</summary>
    public Clip Scale(string part, params IEnumerable<Key> keys) => Add(part, Kinds.Scale, keys);

    public Clip Fade(string part, params IEnumerable<Key> keys) => Add(part, Kinds.Opacity, keys);

    public Clip Show(float time, params IEnumerable<string> parts) => Switch(time, parts, 1);

    public Clip Hide(float time, params IEnumerable<string> parts) => Switch(time, parts, 0);

    /// <summary>Puts another picture on a slot.</summary>
    public Clip Swap(float time, string slot, Sprite picture)
    {
        _pictures.Add(picture);
        return Add(slot, Kinds.Picture, [(time, _pictures.Count)]);
    }

    /// <summary>Shows a part by growing it from nothing, with an overshoot.</summary>
    public Clip PopIn(float time, string part, float seconds = 0.3f) =>
        Show(time, part).Scale(part, (time, 1), (time, 0), (time + seconds, 1, Ease.OutBack));

    /// <summary>Shrinks a part to nothing and hides it.</summary>
    public Clip PopOut(float time, string part, float seconds = 0.25f) =>
        Scale(part, (time, 1), (time + seconds, 0, Ease.InBack)).Hide(time + seconds, part);

    public Clip FadeIn(float time, string part, float seconds = 0.3f) =>
        Show(time, part).Fade(part, (time, 1), (time, 0), (time + seconds, 1));

    public Clip FadeOut(float time, string part, float seconds = 0.3f) =>
        Fade(part, (time, 1), (time + seconds, 0)).Hide(time + seconds, part);

    /// <summary>Rocks a part to either side of its rest angle, so many times between two moments.</summary>
    public Clip Rock(string part, float degrees, int times, float start = 0, float? end = null) =>
        Turn(part, Swings(new(degrees), times, start, end ?? Duration));

    /// <summary>Moves a part to either side of its rest position, so many times between two moments.</summary>
    public Clip Jiggle(string part, Vector2 offset, int times, float start = 0, float? end = null) =>
        Move(part, Swings(new(offset, 0, 0), times, start, end ?? Duration));

    /// <summary>Turns a part at an even speed for the whole clip.</summary>
    public Clip Spin(string part, float turns) => Turn(part, (0, 0), (Duration, 360 * turns, Ease.Linear));

    /// <summary>Raises a named event. A part of that name with an <see cref="ICue"/> goes off too.</summary>
    public Clip Event(float time, string name)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, name));
        return this;
    }

    internal Vector4 ValueAt(Channel channel, float time, Vector4 rest)
    {
        var last = new Key(0, From?.ValueAt(channel, float.MaxValue, rest) ?? rest);
        if (!_tracks.TryGetValue(channel, out var keys))
        {
            return last.Value;
        }

        foreach (var key in keys)
        {
            if (key.Time > time)
            {
                float share = channel.IsStepped ? 0 : key.Ease.At((time - last.Time) / (key.Time - last.Time));
                return Vector4.Lerp(last.Value, key.Value, share);
            }

            last = key;
        }

        return last.Value;
    }

    private static IEnumerable<Key> Swings(Vector4 reach, int times, float start, float end) =>
    [
        new(start, default),
        .. Enumerable.Range(0, 2 * times).Select(i =>
            new Key(float.Lerp(start, end, (i + 0.5f) / (2 * times)), i % 2 == 0 ? reach : -reach, i == 0 ? Ease.OutSine : Ease.InOutSine)),
        new(end, default, Ease.InSine),
    ];

    private Clip Switch(float time, IEnumerable<string> parts, float visible)
    {
        foreach (string part in parts)
        {
            Add(part, Kinds.Visible, [(time, visible)]);
        }

        return this;
    }

    private Clip Add(string part, Kinds kind, IEnumerable<Key> keys)
    {
        var channel = new Channel(_partNamed(part).Name, kind);
        _tracks[channel] = [.. (_tracks.GetValueOrDefault(channel) ?? []).Concat(keys).OrderBy(key => key.Time)];
        return this;
    }
}
