using static Bonkaro.Engine.Channel;

namespace Bonkaro.Engine;

/// <summary>
/// Plays clips on named parts: bones, which are plain scene objects that anything can be parented to, and slots, which show
/// sprites. It also serves as the keyframe animator. Build one with a <see cref="Rig"/>. An unknown name is an error.
/// </summary>
public sealed class Skeleton : Component
{
    private readonly Dictionary<string, SceneObject> _parts = [];
    private readonly Dictionary<string, Clip> _clips = [];
    private readonly Dictionary<string, Sprite> _chosenPictures = [];
    private readonly Dictionary<string, RestPose> _rest = [];
    private readonly List<Sprite> _clipPictures = [];
    private Playback? _current;

    /// <summary>A clip that loops from the skeleton's creation, unless another was played before.</summary>
    public string? IdleClip { get; set; }

    /// <summary>0 holds the clip where it is.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the game is paused.</summary>
    public bool IsUnscaled { get; set; }

    public Playback? Current => _current;

    public IEnumerable<Clip> Clips => _clips.Values;

    /// <summary>Tints every slot.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            foreach (var slot in _parts.Values.Select(part => part.TryGet<SpriteRenderer>()).OfType<SpriteRenderer>())
            {
                slot.Color = value;
            }
        }
    } = Color.White;

    /// <summary>A bone, or the object of a slot.</summary>
    public SceneObject Part(string name) => _parts.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{Obj} has no part {name}.");

    public SpriteRenderer Slot(string name) => Part(name).Get<SpriteRenderer>();

    public Clip Clip(string name) => _clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{Obj} has no clip {name}.");

    /// <summary>Starts a clip and shows its first pose at once.</summary>
    public Playback Play(string clip, bool loop = false, float startTime = 0)
    {
        var playback = new Playback(Clip(clip), loop, startTime).OnEvent(PlayCue);
        _current?.IsReplaced = true;
        _current = playback;
        Pose(playback, _clips.Values.SelectMany(known => known.Channels).Distinct());
        return playback;
    }

    /// <summary>Puts a picture on a slot for good: no clip changes it back.</summary>
    public void SetPicture(string slot, Sprite picture)
    {
        RestOf(slot);
        Slot(slot).Sprite = _chosenPictures[slot] = picture;
    }

    /// <summary>Gives the slots their own pictures back.</summary>
    public void ClearPictures()
    {
        foreach (string slot in _chosenPictures.Keys)
        {
            Slot(slot).Sprite = RestOf(slot).Picture;
        }

        _chosenPictures.Clear();
    }

    internal void AddPart(SceneObject part) => _parts.Add(part.Name, part);

    internal Clip AddClip(string name, float duration, string? from)
    {
        _clips.Add(name, new(name, duration, from is null ? null : Clip(from), _clipPictures, Part));
        return _clips[name];
    }

    protected override void OnCreated()
    {
        if (_current is null && IdleClip is not null)
        {
            Play(IdleClip, loop: true);
        }
    }

    protected override void LateTick()
    {
        float seconds = Speed * (IsUnscaled ? Clock.UnscaledDelta : Clock.Delta);
        if (_current is { IsAtRest: false } playback && seconds > 0)
        {
            playback.Advance(seconds);
            Pose(playback, playback.Clip.Channels);
            playback.Report();
        }
    }

    private void PlayCue(string eventName) => _parts.GetValueOrDefault(eventName)?.TryGet<ICue>()?.Play();

    // Read when a part is first touched, so that a template may still arrange it after building the rig.
    private RestPose RestOf(string name) => _rest.TryGetValue(name, out var rest) ? rest : _rest[name] = new(Part(name));

    private void Pose(Playback playback, IEnumerable<Channel> channels)
    {
        foreach (var channel in channels)
        {
            var (part, rest) = (Part(channel.Part), RestOf(channel.Part));
            var value = playback.Clip.ValueAt(channel, playback.Time, rest.ValueOf(channel.Kind));
            switch (channel.Kind)
            {
                case Kinds.Offset:
                    part.LocalPosition = rest.Position + value.AsVector2();
                    break;
                case Kinds.Angle:
                    part.LocalRotation = rest.Rotation + value.X;
                    break;
                case Kinds.Scale:
                    part.LocalScale = rest.Scale * value.AsVector2();
                    break;
                case Kinds.Opacity:
                    part.Opacity = value.X;
                    break;
                case Kinds.Visible:
                    part.Active = value.X > 0;
                    break;
                case Kinds.Picture when !_chosenPictures.ContainsKey(channel.Part):
                    Slot(channel.Part).Sprite = value.X > 0 ? _clipPictures[(int)value.X - 1] : rest.Picture;
                    break;
            }
        }
    }
}
