/*
 * Describes the washing props, each with its own component and a work clip of the default 0.5
 * seconds. The clips move or squash the prop, or leave it still, and end with Shed, which splits a
 * rate into bursts on the beats. Wet props shed drops through Splashes and soapy ones bubbles
 * through Suds.
 */
namespace Bonkaro.Content.Gameplay;

public static partial class Props
{
    private const string Washing = "gameplay/props/washing";

    /// <summary>
    /// The scale is back at 1 on the last key, at 0.5, so the loop joins smoothly. Ten drops a
    /// second come to 1.25 a beat, which rounds to 1.
    /// </summary>
    public static PropArt MaoJin => new(Washing, nameof(MaoJin), () => new MaoJin { sound = Sounds.Rub }, (rig, work) => work
        .Rock(Rig.Root, 9, 1)
        .Scale(Rig.Root, (0.12f, 1.04f, 0.95f), (0.37f, 0.96f, 1.03f), (0.5f, 1, 1))
        .Shed(rig, Splashes(10)));

    /// <summary>
    /// The sponge is squashed wide and low by 0.2, then takes longer to recover. Its 14 a second
    /// round from 1.75 to 2 drops a beat.
    /// </summary>
    public static PropArt HaiMian => new(Washing, nameof(HaiMian), () => new HaiMian { sound = Sounds.Squeak }, (rig, work) => work
        .Scale(Rig.Root, (0.2f, 1.12f, 0.78f), (0.5f, 1, 1))
        .Shed(rig, Splashes(14)));

    public static PropArt ChouShuiJi => new(Washing, nameof(ChouShuiJi), () => new ChouShuiJi { sound = Sounds.Suck }, (rig, work) => work
        .Jiggle(Rig.Root, new(0.12f, -0.1f), 5)
        .Scale(Rig.Root, (0.25f, 1.05f), (0.5f, 1))
        .Shed(rig, Splashes(10)));

    public static PropArt XiangZao => new(Washing, nameof(XiangZao), () => new XiangZao { sound = Sounds.Lather }, (rig, work) => work
        .Rock(Rig.Root, 12, 1)
        .Shed(rig, Suds(18)));

    public static PropArt FeiZao => new(Washing, nameof(FeiZao), () => new FeiZao { sound = Sounds.Foam }, (rig, work) =>
        work.Shed(rig, Suds(18)));

    public static PropArt XiYiFen => new(Washing, nameof(XiYiFen), () => new XiYiFen { sound = Sounds.Foam }, (rig, work) => work
        .Jiggle(Rig.Root, new(-0.35f, 0.5f), 2)
        .Shed(rig, Effects.Stream(0.7f, 40, "crumb", "bubble").Falling(25)));

    public static PropArt SuLiaoShua => new(Washing, nameof(SuLiaoShua), () => new SuLiaoShua { sound = Sounds.Scrub }, Scrubs);

    public static PropArt XiaoMuShua => new(Washing, nameof(XiaoMuShua), () => new XiaoMuShua { sound = Sounds.Scrub }, Scrubs);

    /// <summary>
    /// Halves round to the even number, so 28 a second gives 3.5 and then 4 bubbles a beat, while
    /// the 20 in Scrubs gives 2.5 and then 2.
    /// </summary>
    public static PropArt DianDongShua => new(
        Washing, nameof(DianDongShua), () => new DianDongShua { sound = Sounds.Polish }, (rig, work) =>
        work.Spin("DianDongShua-head", -1).Jiggle(Rig.Root, new(0.08f), 5).Shed(rig, Suds(28)));

    private static void Scrubs(Rig rig, Clip work) => work.Jiggle(Rig.Root, new(0.6f, -0.55f), 2).Shed(rig, Suds(20));

    /// <summary>
    /// The negative gravity makes bubbles drift the opposite way to the drops of Splashes.
    /// </summary>
    private static ParticleEmitter Suds(float rate) => Effects.Stream(1.5f, rate, "bubble").Falling(-9).Upright();

    private static ParticleEmitter Splashes(float rate) => Effects.Stream(1.1f, rate, "drop").Falling(30).Upright();
}
