/*
 * Builds the dolls' voices, mostly by gliding the pitch of a syllable from one vowel to another
 * and joining such syllables with Then, or by handing Laugh a list of pitches. A property builds
 * its recipe on first use and keeps the clip in its backing field. Clip also files it in a shared
 * dictionary under the calling property's name, so two threads asking at once get the same clip.
 * Every finds clips by reflection over public properties, so a new voice joins the read-ahead just
 * by being one. Loudness here runs from 0.45 to 0.85.
 */
using static Bonkaro.Engine.Synth;
using static Bonkaro.Engine.Vowel;

namespace Bonkaro.Content;

// The dolls' voices.
public static partial class Sounds
{
    /// <summary>A silly, happy laugh.</summary>
    public static AudioClip ChiShaXiaoSheng => field ??= Clip(Laugh(Ah, [520, 560, 500, 450, 410, 380], 0.15f), 0.85f);

    /// <summary>A cheeky devil's laugh.</summary>
    public static AudioClip EMoXiaoSheng => field ??= Clip(
        Syllable(Oo, Ah, Glide(190, 290), 0.35f).Then(Laugh(Ah, [300, 270, 240, 210], 0.19f), 0.04f).Echo(0.09f, 0.2f), 0.85f);

    /// <summary>A robot's snigger.</summary>
    public static AudioClip HuaiXiao => field ??= Clip(Laugh(Eh, [330, 330, 294, 294, 247, 220], 0.13f).Tremolo(55, 0.6f), 0.85f);

    /// <summary>The koala's sweet giggle.</summary>
    public static AudioClip Role5_AngleLaughter => field ??= Clip(
        Laugh(Ee, [640, 720, 680, 620, 700], 0.12f) + Chime([24, 28, 31]).At(0.55f) * 0.3f, 0.85f);

    /// <summary>The koala's naughty chuckle.</summary>
    public static AudioClip Role5_DevilLaughter => field ??= Clip(
        Laugh(Oh, [300, 280, 260], 0.16f).Then(Syllable(Eh, Ee, Glide(330, 470, 380).Wobble(11, 0.06f), 0.45f), 0.03f), 0.85f);

    /// <summary>"Ow!"</summary>
    public static AudioClip FingerAttack_1 => field ??= Clip(Syllable(Ah, Oo, Glide(480, 560, 340), 0.3f), 0.8f);

    /// <summary>"Oof!"</summary>
    public static AudioClip FingerAttack_2 => field ??= Clip(
        Syllable(Oo, Oh, Glide(380, 250), 0.17f) + Hiss(1600, 0.12f).Swell(0.3f).At(0.13f) * 0.2f, 0.8f);

    /// <summary>"Eek!"</summary>
    public static AudioClip FingerAttack_3 => field ??= Clip(Syllable(Ee, Ee, Glide(620, 900, 820), 0.2f), 0.7f);

    /// <summary>"Ai-yo!"</summary>
    public static AudioClip FingerAttack_4 => field ??= Clip(
        Syllable(Ah, Ee, Glide(430, 520), 0.15f).Then(Syllable(Ee, Oh, Glide(560, 360), 0.2f), -0.02f), 0.8f);

    /// <summary>"Whoa!"</summary>
    public static AudioClip FingerAttack_5 => field ??= Clip(
        Syllable(Oo, Ah, Glide(320, 540, 420).Wobble(12, 0.04f), 0.36f), 0.8f);

    /// <summary>"Uh-oh!"</summary>
    public static AudioClip FingerAttack_6 => field ??= Clip(
        Syllable(Ah, Ah, 520, 0.1f).Then(Syllable(Oh, Oo, Glide(420, 380), 0.2f), 0.04f), 0.8f);

    /// <summary>"Aww."</summary>
    public static AudioClip Whimper => field ??= Clip(
        Syllable(Ah, Oo, Glide(470, 500, 400, 340).Wobble(7, 0.03f), 0.6f), 0.6f);

    /// <summary>"Ooh?"</summary>
    public static AudioClip Ooh => field ??= Clip(Syllable(Oo, Oh, Glide(380, 400, 600), 0.35f), 0.55f);

    /// <summary>"Whee!", round and round.</summary>
    public static AudioClip Whee => field ??= Clip(Syllable(Oo, Ee, Glide(420, 700, 760, 560).Wobble(3, 0.08f), 1.4f), 0.5f);

    /// <summary>"Yay!"</summary>
    public static AudioClip Yay => field ??= Clip(
        Syllable(Ee, Eh, Glide(480, 660), 0.18f).Then(Syllable(Eh, Ee, Glide(680, 620, 520), 0.3f), -0.07f), 0.6f);

    /// <summary>"Hee-hee-hee."</summary>
    public static AudioClip Giggle => field ??= Clip(Laugh(Ee, [620, 700, 660, 590], 0.12f), 0.45f);

    /// <summary>"Ho-ho, ha!"</summary>
    public static AudioClip Chuckle => field ??= Clip(
        Laugh(Oh, [440, 490], 0.14f).Then(Laugh(Ah, [590, 520], 0.14f), 0.03f), 0.45f);

    /// <summary>A small snore, in and out.</summary>
    public static AudioClip Snore => field ??= Clip(
        Syllable(Oh, Ah, Glide(150, 190), 0.5f).Tremolo(26, 0.7f).Then(Whistle(900, 600, 0.45f) * 0.3f, 0.08f), 0.5f);

    /// <summary>A beetle loses its grip.</summary>
    public static AudioClip Squeal => field ??= Clip(
        Chirp(1500, 0.08f) + Whistle(2000, 800, 0.5f).Tremolo(22, 0.7f).At(0.08f) * 0.7f, 0.5f);

    /// <summary>
    /// Gives each pitch one "ha", a new one starting each "every" seconds. A faint breath, coloured
    /// by vowel.Second, fills the first 0.4 of the step; the voice enters at 0.2 and ends at 0.9,
    /// so it stops before the next breath. With 0.12 and a pitch of 620, as in Giggle, the breath
    /// lasts 0.048 s and the voice runs from 0.024 to 0.108 s, falling from 682 to 558. Only the
    /// voice is scaled down, by 0.08 more each time: the sixth plays at 0.6. Keep to 13 pitches or
    /// fewer, as the factor is negative beyond that.
    /// </summary>
    private static Sound Laugh(Vowel vowel, float[] pitches, float every) => Series(pitches.Length, every, i =>
        Hiss(vowel.Second, every * 0.4f).Swell() * 0.2f
        + Syllable(vowel, vowel, Glide(pitches[i] * 1.1f, pitches[i] * 0.9f), every * 0.7f).At(every * 0.2f) * (1 - 0.08f * i));
}
