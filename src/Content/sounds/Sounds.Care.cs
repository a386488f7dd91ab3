using static Bonkaro.Engine.Synth;

namespace Bonkaro.Content;

// What the steps of a repair ask for by name.
public static partial class Sounds
{
    /// <summary>A toy plane is pulled out and buzzes off.</summary>
    public static AudioClip BaChuFeiJi => field ??= Clip(
        Cork + Saw(Glide(150, 260, 210), 0.7f).LowPass(1200).Tremolo(28, 0.7f).Swell(0.3f).At(0.08f) * 0.5f);

    /// <summary>A splinter comes out.</summary>
    public static AudioClip BaQu_0 => field ??= Clip(Creak(160, 0.14f) * 0.5f + Cork.At(0.12f));

    /// <summary>A shard of glass comes out.</summary>
    public static AudioClip BaQu_1 => field ??= Clip(
        Hiss(Glide(2500, 5000), 0.1f, 5).Swell() * 0.4f + Bell(2100, 0.4f).At(0.09f) + Bell(2800, 0.3f).At(0.16f) * 0.5f, 0.7f);

    /// <summary>Rubber is stretched open.</summary>
    public static AudioClip ChengKaiShangKou => field ??= Clip(
        Creak(90, 0.55f) + Sine(Glide(200, 430).Wobble(14, 0.05f), 0.55f).Swell(0.7f) * 0.4f, 0.8f);

    /// <summary>A chip fizzes.</summary>
    public static AudioClip CPUDianLiu => field ??= Clip(
        Saw(100, 0.9f).BandPass(Glide(900, 2600, 1200)).Tremolo(17, 0.8f).Swell(0.2f)
        + Scatter(16, 0.8f, 900, 2600, Blip) * 0.5f, 0.6f);

    /// <summary>An eye pops into place.</summary>
    public static AudioClip DaiYanJing => field ??= Clip(Bubble(420) + Bell(Note(24), 0.35f).At(0.07f) * 0.5f);

    /// <summary>Molten metal is poured.</summary>
    public static AudioClip DaoYanJiang => field ??= Clip(
        Scatter(20, 1.6f, 130, 360, Bubble) + Hiss(Glide(400, 900), 1.8f, 3).Swell(0.3f) * 0.5f
        + Hiss(5000, 1.8f).Swell(0.8f) * 0.2f);

    /// <summary>A brain is lifted out.</summary>
    public static AudioClip JiaDaNao => field ??= Clip(Squelch(0.28f) + Bubble(300).At(0.22f));

    /// <summary>A tuft of stuffing is plucked.</summary>
    public static AudioClip JiaMianHua => field ??= Clip(
        Hiss(Glide(600, 1900), 0.3f).Swell(0.7f) + Thud(260, 0.12f).At(0.24f) * 0.7f, 0.8f);

    /// <summary>A heart is gripped.</summary>
    public static AudioClip JiaXinZang => field ??= Clip(
        Knock(1100, 0.05f) * 0.6f + Squelch(0.2f).At(0.03f) * 0.7f + Boing(260, 0.3f).At(0.12f));

    /// <summary>A bug is squashed.</summary>
    public static AudioClip JiChongZi => field ??= Clip(Sine(Glide(1300, 2000, 700), 0.12f).Swell() * 0.5f + Splat.At(0.09f));

    /// <summary>Armour locks on, with a fanfare.</summary>
    public static AudioClip JiJiaBianShen => field ??= Clip(
        Series(3, 0.11f, i => Clank(300 + 90 * i)) + Tune([7, 12, 16, 19], 0.11f, pitch => Horn(pitch, 0.14f)).At(0.35f) * 0.6f
        + Horn(Note(24), 0.6f).At(0.8f) * 0.6f);

    /// <summary>Armour rattles as it powers up.</summary>
    public static AudioClip JiJiaDouDong => field ??= Clip(
        Scatter(44, 3, 380, 1100, pitch => Bell(pitch, 0.1f)).Fade(0.8f, 0.2f)
        + Saw(Glide(55, 170), 3.1f).LowPass(600).Swell(0.9f) * 0.5f, 0.7f);

    /// <summary>A piece of armour flies off.</summary>
    public static AudioClip JiJiaFlyOut => field ??= Clip(
        Air(600, 3000, 0.45f) + Sine(Glide(400, 1500), 0.4f).Swell(0.3f) * 0.3f, 0.7f);

    /// <summary>A machine's door slides open.</summary>
    public static AudioClip JiQiKaiMen => field ??= Clip(
        Clank(260) + Steam(0.6f).At(0.08f) * 0.5f + Servo(160, 240, 0.6f).At(0.2f) * 0.5f + Bell(Note(24), 0.7f).At(0.8f) * 0.6f);

    /// <summary>The lid of a head creaks up.</summary>
    public static AudioClip KaiNaoKe => field ??= Clip(Cork * 0.7f + Creak(70, 0.6f).At(0.08f), 0.8f);

    /// <summary>A tin hatch swings.</summary>
    public static AudioClip KaiXinFang => field ??= Clip(
        Knock(900, 0.05f) + Servo(220, 380, 0.4f).At(0.04f) * 0.5f + Clank(520).At(0.42f) * 0.7f, 0.8f);

    /// <summary>Something soft is pressed home.</summary>
    public static AudioClip SaiDaNao => field ??= Clip(
        Squelch(0.16f) * 0.6f + Thud(280, 0.2f).At(0.1f) + Bubble(520).At(0.16f) * 0.4f);

    /// <summary>Tape is pulled and patted down.</summary>
    public static AudioClip TieJiaoTiao => field ??= Clip(Rip(0.3f) + Thud(240, 0.1f).At(0.33f), 0.8f);

    /// <summary>A mesh patch is smoothed on.</summary>
    public static AudioClip TieWangGe => field ??= Clip(
        Hiss(Glide(2600, 1200), 0.35f).Tremolo(60, 0.6f).Swell(0.2f) * 0.7f + Thud(220, 0.1f).Repeat(2, 0.14f).At(0.3f), 0.8f);

    /// <summary>A new heart starts to beat.</summary>
    public static AudioClip XinTiao => field ??= Clip(LubDub.Repeat(3, 0.7f));

    /// <summary>A heart is tugged free.</summary>
    public static AudioClip XinZangBaChu => field ??= Clip(
        Creak(120, 0.2f) * 0.5f + Cork.At(0.18f) + Boing(330, 0.45f).At(0.22f) * 0.6f);

    /// <summary>A press closes.</summary>
    public static AudioClip YaSuoJiClose => field ??= Clip(
        Servo(200, 110, 0.3f) * 0.5f + (Clank(190) + Thud(120, 0.3f)).At(0.28f));

    /// <summary>A press lets off steam.</summary>
    public static AudioClip YaSuoJiPenQi => field ??= Clip(Steam(0.35f).Then(Steam(0.9f), 0.05f).At(0.3f), 0.6f);

    /// <summary>Dye drips.</summary>
    public static AudioClip YeTiDiLuo => field ??= Clip(Series(4, 0.19f, i => Bubble(620 + i * 130 % 330)).Echo(0.07f, 0.2f));

    /// <summary>A tin leg clicks into its socket.</summary>
    public static AudioClip ZhuangTui => field ??= Clip(
        Knock(1200, 0.04f).Repeat(4, 0.08f).At(0.12f) * 0.5f + Clank(420).At(0.48f));
}
