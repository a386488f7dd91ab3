using static Bonkaro.Engine.Synth;

namespace Bonkaro.Content;

// The toy-box weapons and the burial.
public static partial class Sounds
{
    /// <summary>A heap of earth lands.</summary>
    public static AudioClip FenTu => field ??= Clip(
        Whistle(900, 400, 0.28f) * 0.2f + (Thud(210, 0.4f) + Scatter(18, 0.4f, 400, 1600, Crumb).Decay(2) * 0.8f).At(0.28f));

    /// <summary>The stone drops into place.</summary>
    public static AudioClip MuBei => field ??= Clip(
        Whistle(1300, 500, 0.28f) * 0.25f + (Knock(290, 0.35f) + Thud(170, 0.45f) * 0.7f).At(0.28f));

    /// <summary>A bow is drawn: its string tightens and rises, and the wood groans a little.</summary>
    public static AudioClip LaGong => field ??= Clip(
        Triangle(Glide(180, 420).Wobble(11, 0.02f), 0.5f).LowPass(1800).Swell(0.8f) + Creak(45, 0.5f) * 0.4f, 0.7f);

    /// <summary>A bowstring twangs.</summary>
    public static AudioClip GongShoot => field ??= Clip(
        Pluck(Glide(210, 180).Wobble(24, 0.04f), 0.4f) + Air(2600, 1000, 0.22f) * 0.5f);

    /// <summary>An arrow sticks and quivers.</summary>
    public static AudioClip GongSheZhong => field ??= Clip(
        Knock(380) * 0.5f + Triangle(Glide(260, 235).Wobble(26, 0.03f), 0.45f).LowPass(1500).Decay(2).Tremolo(26, 0.6f), Held);

    /// <summary>A blow-up bat lands: bonk, and a squeak.</summary>
    public static AudioClip GunZiAttack => field ??= Clip(
        Knock(440, 0.18f) + Sine(Glide(520, 190), 0.16f).Decay(3) + Chirp(1150, 0.14f).At(0.05f) * 0.4f);

    /// <summary>A bat clatters on the floor.</summary>
    public static AudioClip GunZiLuoDi => field ??= Clip(
        Knock(520) + Knock(610).At(0.11f) * 0.7f + Knock(560).At(0.18f) * 0.45f, 0.7f);

    /// <summary>A grenade's pin is pulled.</summary>
    public static AudioClip ShouLeiChuXian => field ??= Clip(Bell(1900, 0.15f) * 0.5f + Air(700, 1800, 0.25f).At(0.04f), 0.6f);

    /// <summary>A grenade bounces.</summary>
    public static AudioClip ShouLeiPengZhuang => field ??= Clip(Knock(700, 0.08f) + Thud(230, 0.1f), 0.6f);

    /// <summary>A grenade goes off in confetti.</summary>
    public static AudioClip ShouLeiBomb => field ??= Clip(
        Boom(0.6f) + Scatter(9, 0.5f, 1000, 2600, pitch => Tine(InKey(pitch), 0.25f)).At(0.15f) * 0.6f);

    /// <summary>A mine goes off.</summary>
    public static AudioClip ZhaDanBomb => field ??= Clip(Boom(0.8f) + Boing(260, 0.6f).At(0.1f) * 0.4f);

    /// <summary>A finger lands on stuffing: a cartoon "pof", air knocked out of the plush.</summary>
    public static AudioClip Punch => field ??= Clip(
        Hiss(Glide(2200, 600), 0.16f, 1.5f).Decay(3) * 0.7f + Thud(260, 0.12f) + Sine(Glide(700, 350), 0.06f).Decay() * 0.3f);

    /// <summary>A doll bumps into a wall.</summary>
    public static AudioClip Bump => field ??= Clip(Thud(220, 0.2f) + Boing(290, 0.25f).At(0.03f) * 0.5f, 0.6f);

    /// <summary>A toy trumpet's sorry little tune.</summary>
    public static AudioClip Trumpet => field ??= Clip(
        Tune([7, 6, 5], 0.3f, pitch => Horn(pitch, 0.27f)).Then(Horn(Wavering(Note(4), 6, 0.025f), 0.8f), 0.03f), 0.9f);

    private static Sound Boom(float seconds) =>
        Noise(seconds).LowPass(Glide(1600, 500, 250)).Decay(2.5f).Fade(0.02f, 0.1f) + Thud(180, seconds * 0.7f) * 0.6f + Cork * 0.3f;
}
