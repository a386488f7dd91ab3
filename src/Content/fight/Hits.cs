namespace Bonkaro.Content.Fight;

/// <summary>The comic bursts of the playroom. Each is a tree of emitters that play together.</summary>
public static class Hits
{
    private static readonly Color Gold = Color.Hex(0xffd45e);

    public static Sheet Art => Sheet.Load("fight/hits");

    public static SceneObject Punch() => Together("punch", Rays(3.4f), Spray(4, 0.45f, "fluff"), Stars(3, 0.45f), Flash("pow", 3, 0.2f));

    public static SceneObject Bump() => Together("bump", Smoke(8, 1), Rays(4.6f), Stars(7, 0.55f), Flash("pow", 3.6f, 0.2f));

    public static SceneObject Bonk() =>
        Together("bonk", Rays(5), Stars(5, 0.6f), Spray(4, 0.55f, "fluff", "fluff", "spring"), Flash("bonk", 4.6f, 0.24f));

    public static SceneObject Prick() => Together("prick", Spray(2, 0.35f, "fluff"), Flash("pow", 1.8f, 0.16f));

    /// <summary>Every explosion: a party popper about as wide as its reach.</summary>
    public static SceneObject Boom()
    {
        var confetti = Effects.Confetti(0.36f);
        confetti.Burst = 36;
        confetti.Speed = (12, 34);
        confetti.Life = (0.8f, 1.25f);
        confetti.Gravity = 9;
        var streamers = Spray(9, 0.95f, "streamer").Tinted(Effects.Festive);
        streamers.Speed = (18, 30);
        streamers.Life = (0.8f, 1.2f);
        var shock = Flash("ring", BaseBomb.BombRadius, 0.3f, growth: 3);
        return Together("boom", Smoke(14, 1.6f), shock, confetti, streamers, Flash("boom", 2 * BaseBomb.BombRadius, 0.3f));
    }

    public static ParticleEmitter Stars(int count, float scale) => Spray(count, scale, Effects.Sprites("star")).Tinted(Gold);

    /// <summary>Pictures of this sheet that are thrown clear all at once, and dwindle as they fall.</summary>
    public static ParticleEmitter Spray(int count, float scale, params string[] pictures) =>
        Spray(count, scale, [.. pictures.Select(picture => Art.Sprite(picture))]);

    /// <summary>Soft clouds that roll outwards and rise.</summary>
    public static ParticleEmitter Smoke(int count, float scale)
    {
        var smoke = Spray(count, scale, "smoke").Falling(-4);
        smoke.Speed = (5 * scale, 11 * scale);
        smoke.Spin = (-40, 40);
        return smoke;
    }

    /// <summary>One picture that swells on the spot and is gone.</summary>
    public static ParticleEmitter Flash(string picture, float size, float seconds, float growth = 1.15f) => new()
    {
        Sprites = [Art.Sprite(picture)],
        Burst = 1,
        Size = size,
        Growth = growth,
        Life = seconds,
        Speed = 0,
        Spin = 0,
    };

    /// <summary>One effect of several emitters, from back to front, drawn over the doll and the weapons.</summary>
    public static SceneObject Together(string name, params ParticleEmitter[] emitters)
    {
        var effect = new SceneObject(name);
        effect.Add(new SortingGroup { SortingLayer = SortingLayer.BaseCanvas });
        Array.ForEach(emitters, emitter => effect.Add(emitter));
        return effect;
    }

    private static ParticleEmitter Rays(float size) => Flash("rays", size, 0.28f, growth: 1.7f);

    private static ParticleEmitter Spray(int count, float scale, Sprite[] sprites) => new()
    {
        Sprites = sprites,
        Burst = count,
        Size = (1.5f * scale, 2.3f * scale),
        Growth = 0.45f,
        Speed = (10, 19),
        Spin = (-300, 300),
        Life = (0.55f, 0.9f),
        Drag = 3.5f,
        Gravity = 10,
    };
}
