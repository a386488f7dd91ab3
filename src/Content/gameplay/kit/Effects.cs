namespace Bonkaro.Content.Gameplay;

/// <summary>The small pictures and particle effects that every step shares. Sizes suit a whole-doll view at scale 1.</summary>
public static class Effects
{
    public static readonly Color Plum = Color.Hex(0x4a2c3f);

    public static readonly Color[] Festive = [.. new[] { 0xff6b81, 0xffd45e, 0x6fd08c, 0x7fd1f5, 0xb79cf2 }.Select(rgb => Color.Hex(rgb))];

    public static Sheet Sheet => Sheet.Load("gameplay/effects");

    /// <summary>Any of sparkle, star, heart, puff, drop, bubble, crumb, spark and confetti.</summary>
    public static Sprite[] Sprites(params string[] names) => [.. names.Select(name => Sheet.Sprite(name))];

    /// <summary>A burst that says "mended".</summary>
    public static ParticleEmitter Sparkles(float scale = 1) =>
        Burst(scale, 14, "sparkle", "sparkle", "star").Tinted(Color.White, Color.Hex(0xffe58a), Color.Hex(0xffd45e));

    public static ParticleEmitter Hearts(float scale = 1) => Burst(scale, 7, "heart").Falling(-8 * scale).Upright();

    public static ParticleEmitter Puffs(float scale = 1) => Burst(scale, 9, "puff").Falling(-3 * scale);

    public static ParticleEmitter Confetti(float scale = 1) => Burst(scale, 26, "confetti", "star").Tinted(Festive).Falling(10 * scale);

    /// <summary>Pictures thrown out all at once on each play.</summary>
    public static ParticleEmitter Burst(float scale, int count, params string[] pictures) => new()
    {
        Sprites = Sprites(pictures),
        Burst = count,
        Size = (1.1f * scale, 2.2f * scale),
        Speed = (8 * scale, 22 * scale),
        Life = (0.5f, 0.8f),
        Drag = 3.5f,
    };

    /// <summary>Pictures that keep coming while it plays, as from a working prop.</summary>
    public static ParticleEmitter Stream(float scale, float rate, params string[] pictures) => new()
    {
        Sprites = Sprites(pictures),
        Rate = rate,
        Size = (0.5f * scale, 1.2f * scale),
        Speed = (4 * scale, 10 * scale),
        Area = new(2 * scale),
        Drag = 1.5f,
    };

    extension(ParticleEmitter emitter)
    {
        public ParticleEmitter Tinted(params Color[] colors)
        {
            emitter.Colors = colors;
            return emitter;
        }

        public ParticleEmitter Falling(float gravity)
        {
            emitter.Gravity = gravity;
            return emitter;
        }

        public ParticleEmitter Upright()
        {
            emitter.Angle = (-20, 20);
            emitter.Spin = (-20, 20);
            return emitter;
        }
    }
}
