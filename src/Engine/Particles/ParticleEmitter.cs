using System.Runtime.InteropServices;

namespace Bonkaro.Engine;

/// <summary>
/// Throws little sprites. Lengths are in the object's local units, so scaling the object scales the effect; once thrown, a
/// particle no longer follows it.
/// </summary>
public sealed class ParticleEmitter : Renderer, ICue
{
    private readonly List<Particle> _particles = [];
    private readonly List<SpriteCopy> _drawn = [];
    private float _owed;
    private float _playedFor;

    /// <summary>Each particle takes one of these.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; set; }

    /// <summary>Each particle takes one of these tints.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by each <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool IsUnscaled { get; set; }

    public Spread Life { get; set; } = (0.5f, 0.9f);

    /// <summary>The length of a particle's longer side.</summary>
    public Spread Size { get; set; } = (0.6f, 1.2f);

    /// <summary>The factor on its size at the end of its life.</summary>
    public float Growth { get; set; } = 1;

    public Spread Speed { get; set; } = (3, 8);

    /// <summary>Degrees from the object's x axis.</summary>
    public Spread Heading { get; set; } = (0, 360);

    public Spread Angle { get; set; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; } = (-120, 120);

    /// <summary>The size of the box in which particles start.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Downward acceleration; less than 0 floats up.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed dies away, a second.</summary>
    public float Drag { get; set; }

    public bool IsPlaying { get; private set; }

    public int Count => _particles.Count;

    public void Play()
    {
        IsPlaying = Rate > 0 || Burst == 0;
        _playedFor = 0;
        Emit(Burst);
    }

    /// <summary>Throws no more; those in the air fly on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        float scale = MathF.Abs(Obj.Scale.Y);
        for (int i = 0; i < count; i++)
        {
            var sprite = Dice.Looks.Pick(Sprites);
            _particles.Add(new()
            {
                Sprite = sprite,
                Tint = Dice.Looks.Pick(Colors),
                Position = Obj.ToWorld(Area * new Vector2(Dice.Looks.Between(-0.5f, 0.5f), Dice.Looks.Between(-0.5f, 0.5f))),
                Velocity = Vector2.TransformNormal(Vector2.UnitX.Rotated(Heading.Draw()) * Speed.Draw(), Obj.LocalToWorld),
                Fall = Gravity * scale,
                Size = sprite.Size * (Size.Draw() * scale / Math.Max(sprite.Size.X, sprite.Size.Y)),
                Angle = Angle.Draw(),
                Spin = Spin.Draw(),
                Life = Life.Draw(),
            });
        }
    }

    public override void Draw(Painter painter)
    {
        if (_particles.Count == 0 || !Matrix3x2.Invert(Obj.LocalToWorld, out var toLocal))
        {
            return;
        }

        _drawn.Clear();
        foreach (var particle in _particles)
        {
            float age = particle.Age / particle.Life;
            float swell = Math.Min(1, 0.4f + (age * 6)) * float.Lerp(1, Growth, age);
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            _drawn.Add(new(particle.Sprite, Rect.Around(default, particle.Size * swell),
                turn * Matrix3x2.CreateTranslation(particle.Position) * toLocal,
                particle.Tint * new Color(1, 1, 1, Math.Min(1, (1 - age) * 3))));
        }

        painter.DrawCopies(CollectionsMarshal.AsSpan(_drawn));
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Clear();

    protected override void LateTick()
    {
        float seconds = IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity * MathF.Exp(-Drag * seconds)) - new Vector2(0, particle.Fall * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }

        _particles.RemoveAll(particle => particle.Age >= particle.Life);
        if (IsPlaying)
        {
            _owed += Rate * seconds;
            Emit((int)_owed);
            _owed %= 1;
            IsPlaying = (_playedFor += seconds) < Duration;
        }
    }

    private record struct Particle(
        Sprite Sprite, Color Tint, Vector2 Position, Vector2 Velocity, Vector2 Size,
        float Fall, float Angle, float Spin, float Life, float Age);
}
