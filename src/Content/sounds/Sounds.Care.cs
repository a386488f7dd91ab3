using static Bonkaro.Engine.Synth;

namespace Bonkaro.Content;

// What the steps of a repair ask for by name.
public static partial class Sounds
{
    /// <summary>A toy plane is pulled out and buzzes off.</summary>
    public static AudioClip BaChuFeiJi => field ??= Clip(
        Cork * 0.6f + Saw(Glide(150, 260, 210), 0.7f).LowPass(1200).Tremolo(28, 0.7f).Swell(0.3f).At(0.08f) * 0.5f);

    /// <summary>A splinter is tugged twice.</summary>
    public static AudioClip BaQu_0 => field ??= Clip(Creak(150, 0.2f).At(0.15f) * 0.7f + Creak(210, 0.27f).At(0.45f), 0.7f);

    /// <summary>A shard of glass is tugged twice.</summary>
    public static AudioClip BaQu_1 => field ??= Clip(
        Tine(Note(28), 0.25f) * 0.6f + Chirp(1100, 0.16f).At(0.2f) * 0.6f + Chirp(1400, 0.24f).At(0.47f), 0.6f);

    /// <summary>Rubber is stretched open.</summary>
    public static AudioClip ChengKaiShangKou => field ??= Clip(
        Creak(90, 0.55f) + Sine(Glide(200, 430).Wobble(14, 0.05f), 0.55f).Swell(0.7f) * 0.4f, 0.8f);

    /// <summary>A chip fizzes.</summary>
    public static AudioClip CPUDianLiu => field ??= Clip(
        Saw(100, 0.9f).BandPass(Glide(900, 2600, 1200)).Tremolo(17, 0.8f).Swell(0.2f)
        + Scatter(16, 0.8f, 900, 2600, Blip) * 0.5f, 0.6f);

    /// <summary>An eye pops into place.</summary>
    public static AudioClip DaiYanJing => field ??= Clip(Bubble(420) + Chime([24, 31]).At(0.07f) * 0.5f, 0.9f);

    /// <summary>Molten metal is poured.</summary>
    public static AudioClip DaoYanJiang => field ??= Clip(
        Scatter(20, 1.6f, 220, 520, Bubble) * 0.6f + Hiss(Glide(500, 1100), 1.8f, 3).Swell(0.3f), Held);

    /// <summary>Something comes free, or a seam is pulled shut.</summary>
    public static AudioClip JiaDaNao => field ??= Clip(
        Whistle(420, 880, 0.13f) * 0.6f + Cork.At(0.11f) + Tine(Note(19), 0.45f).At(0.16f) * 0.6f, 0.9f);

    /// <summary>A tuft of stuffing is tucked in.</summary>
    public static AudioClip JiaMianHua => field ??= Clip(
        Hiss(Glide(600, 1500), 0.2f).Swell(0.4f) * 0.7f + Thud(300, 0.14f).At(0.08f) + Marimba(Note(12)).At(0.1f) * 0.4f, 0.8f);

    /// <summary>A heart is gripped.</summary>
    public static AudioClip JiaXinZang => field ??= Clip(
        Knock(1100, 0.05f) * 0.6f + Chirp(620, 0.1f).At(0.03f) * 0.6f + Boing(390, 0.3f).At(0.12f), 0.8f);

    /// <summary>A beetle pops.</summary>
    public static AudioClip JiChongZi => field ??= Clip(
        Cork + Whistle(1500, 600, 0.28f).Tremolo(22, 0.6f).At(0.04f) * 0.4f + Marimba(Note(19)).At(0.03f) * 0.6f, 0.9f);

    /// <summary>Armour locks on, with a fanfare.</summary>
    public static AudioClip JiJiaBianShen => field ??= Clip(
        Series(3, 0.11f, i => Clank(300 + 90 * i)) + Tune([7, 12, 16, 19], 0.11f, pitch => Horn(pitch, 0.14f)).At(0.35f) * 0.6f
        + Horn(Note(24), 0.6f).At(0.8f) * 0.5f, 0.8f);

    /// <summary>Armour rattles as it powers up.</summary>
    public static AudioClip JiJiaDouDong => field ??= Clip(
        Scatter(44, 3, 380, 1100, pitch => Bell(pitch, 0.1f)).Fade(0.8f, 0.2f)
        + Saw(Glide(110, 330), 3.1f).LowPass(900).HighPass(160).Swell(0.9f) * 0.5f, 0.7f);

    /// <summary>A piece of armour flies off.</summary>
    public static AudioClip JiJiaFlyOut => field ??= Clip(Air(600, 2200, 0.45f) + Whistle(400, 1500, 0.4f) * 0.5f, 0.7f);

    /// <summary>A machine's door slides open.</summary>
    public static AudioClip JiQiKaiMen => field ??= Clip(
        Clank(330) * 0.7f + Steam(0.6f).At(0.08f) * 0.5f + Servo(200, 300, 0.6f).At(0.2f) * 0.5f + Chime([19, 24]).At(0.8f) * 0.5f);

    /// <summary>The lid of a head creaks up.</summary>
    public static AudioClip KaiNaoKe => field ??= Clip(Cork * 0.7f + Creak(70, 0.6f).At(0.08f), 0.8f);

    /// <summary>A tin hatch swings.</summary>
    public static AudioClip KaiXinFang => field ??= Clip(
        Knock(900, 0.05f) + Servo(220, 380, 0.4f).At(0.04f) * 0.5f + Clank(520).At(0.42f) * 0.7f, 0.8f);

    /// <summary>Something soft is pressed home.</summary>
    public static AudioClip SaiDaNao => field ??= Clip(
        Thud(320, 0.16f) + Chirp(700, 0.12f).At(0.05f) * 0.4f + Bubble(520).At(0.14f) * 0.5f, 0.9f);

    /// <summary>Tape is pulled and patted down.</summary>
    public static AudioClip TieJiaoTiao => field ??= Clip(Rip(0.3f) + Thud(240, 0.1f).At(0.33f), 0.8f);

    /// <summary>A mesh patch is smoothed on.</summary>
    public static AudioClip TieWangGe => field ??= Clip(
        Hiss(Glide(2600, 1200), 0.35f).Tremolo(60, 0.6f).Swell(0.2f) * 0.7f + Thud(220, 0.1f).Repeat(2, 0.14f).At(0.3f), 0.8f);

    /// <summary>A new heart starts to beat.</summary>
    public static AudioClip XinTiao => field ??= Clip(LubDub.Repeat(3, 0.7f), 0.8f);

    /// <summary>A heart is tugged free.</summary>
    public static AudioClip XinZangBaChu => field ??= Clip(
        Creak(120, 0.2f) * 0.5f + Cork.At(0.18f) + Boing(520, 0.3f).At(0.22f) * 0.6f, 0.9f);

    /// <summary>A press bites.</summary>
    public static AudioClip YaSuoJiClose => field ??= Clip(
        Clank(260) + Thud(190, 0.3f) + Servo(260, 150, 0.3f).At(0.1f) * 0.3f);

    /// <summary>A press lets off steam.</summary>
    public static AudioClip YaSuoJiPenQi => field ??= Clip(Steam(0.35f).Then(Steam(0.9f), 0.05f).At(0.3f), 0.6f);

    /// <summary>Dye drips, each drop higher as the mould fills.</summary>
    public static AudioClip YeTiDiLuo => field ??= Clip(
        Tune([12, 14, 16, 19, 21, 24], 0.21f, Bubble).Echo(0.07f, 0.2f).At(0.35f), 0.8f);

    /// <summary>A tin leg clicks into its socket.</summary>
    public static AudioClip ZhuangTui => field ??= Clip(Clank(420) + Knock(1200, 0.04f).Repeat(4, 0.08f).At(0.12f) * 0.5f);
}
