namespace Bonkaro.Content.Fight;

/// <summary>The comic bursts of the playroom. Each is a tree of emitters that play together.</summary>
public static class Hits
{
    private static readonly Color Gold = Color.Hex(0xffd45e);

    public static Sheet Art => Sheet.Load("fight/hits");

    public static SceneObject Punch() => Together("punch", Flash("pow", 3), Spray(5, 0.5f, "fluff"), Stars(3, 0.45f));

    public static SceneObject Bump() => Together("bump", Flash("ring", 3.2f, growth: 2), Effects.Puffs(0.7f), Stars(6, 0.55f));

    public static SceneObject Bonk() =>
        Together("bonk", Flash("bonk", 4.2f), Stars(5, 0.6f), Spray(4, 0.6f, "fluff", "fluff", "spring"));

    public static SceneObject Prick() => Together("prick", Flash("pow", 1.6f), Spray(3, 0.35f, "fluff"));

    /// <summary>Every explosion: a cloud about as wide as its reach, and a lot of confetti.</summary>
    public static SceneObject Boom()
    {
        var confetti = Effects.Confetti(0.5f);
        (confetti.Burst, confetti.Speed, confetti.Life) = (40, (8, 24), (0.8f, 1.25f));
        var smoke = Effects.Puffs(1.3f);
        smoke.Speed = (7, 13);
        return Together("boom", Flash("ring", 5, growth: 2), smoke, Flash("boom", 6.5f, seconds: 0.38f), confetti);
    }

    public static ParticleEmitter Stars(int count, float scale) => Effects.Burst(scale, count, "star").Tinted(Gold).Falling(8);

    /// <summary>Pictures of this sheet, thrown out all at once.</summary>
    public static ParticleEmitter Spray(int count, float scale, params string[] pictures)
    {
        var spray = Effects.Burst(scale, count).Falling(10);
        spray.Sprites = [.. pictures.Select(picture => Art.Sprite(picture))];
        return spray;
    }

    /// <summary>One picture that swells on the spot and is gone.</summary>
    public static ParticleEmitter Flash(string picture, float size, float growth = 1.25f, float seconds = 0.28f) => new()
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
}
