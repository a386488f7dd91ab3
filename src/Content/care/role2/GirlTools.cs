/*
 * Builds the tools for cleaning her and for mending her heart, her holes and her head. Each method
 * takes the step's scene object, hangs props or pictures on it and returns the tool component with
 * its icons, sounds and surfaces filled in. Cleaning steps share the pattern of Holding a set of
 * props and then Rubbing or Foaming a Grime layer. The holes are smeared and ground on surfaces
 * from HoleSurfaces, which differ only in their draw mode.
 */
using Bonkaro.Game.Care.Role2;
using static Bonkaro.Content.Care.Role2.GirlArt;

namespace Bonkaro.Content.Care.Role2;

/// <summary>The templates of the steps that clean her and mend her heart and head.</summary>
public static class GirlTools
{
    /// <summary>
    /// Shared with GirlRig.AddChest, which draws the tweezers on her skeleton at this size.
    /// </summary>
    public const float TweezersScale = 0.5f;

    private const float CleaningScale = 1.25f;
    private const float HoleBrush = 1.8f;

    public static GuFengJiTool Blowing(SceneObject obj)
    {
        var tool = new GuFengJiTool().Holding(obj, CleaningScale, Props.GuFengJi, Props.ChuiFengJi);
        // The count is that of the laji layers, from which GirlMess makes one piece each, so the
        // two agree. The cast throws if a prop that is not a BlowingProp is added to the list
        // above.
        tool.allProps.ForEach(prop => ((BlowingProp)prop).activeRubbishNum = Grime.Series("laji").Count);
        return tool;
    }

    public static PenHuoQiTool Shearing(SceneObject obj)
    {
        var tool = new PenHuoQiTool()
            .Holding(obj, CleaningScale, Props.JianDao, Props.PenHuoQi, Props.LiFaJian, Props.DianTuiZi, Props.YuanYiJian)
            .Rubbing(Grime.Sprite("toufa-zang"), brush: 2.3f);
        // The falling locks are made for each prop separately, then stored by type, because
        // PenHuoQi and SheddingProp are matched as separate cases. A new prop that is neither
        // would shed nothing.
        foreach (var prop in tool.allProps)
        {
            var locks = Props.FallingLocks(prop);
            if (prop is PenHuoQi torch)
            {
                torch.DiaoLuoWu = locks;
            }
            else if (prop is SheddingProp cutter)
            {
                cutter.DiaoLuoWu = locks;
            }
        }

        return tool;
    }

    /// <summary>
    /// This step paints its layer on, hence DrawMode.Draw, where the other Rubbing calls here leave
    /// the mode at its default.
    /// </summary>
    public static QingJieJiTool Spraying(SceneObject obj) => new QingJieJiTool()
        .Holding(obj, CleaningScale, GirlProps.PenWuPing, GirlProps.XiangBoPing)
        .Rubbing(Grime.Sprite("qingjieji"), DrawMode.Draw, brush: 1.8f);

    public static ChuPaoMoTool Scrubbing(SceneObject obj) => new ChuPaoMoTool()
        .Holding(obj, CleaningScale, Props.SuLiaoShua, Props.XiaoMuShua, Props.DianDongShua)
        .Foaming(Grime, brush: 3.4f);

    public static ChongXiAndCaGanTool Drying(SceneObject obj) => new ChongXiAndCaGanTool { waterAnimator = Rinse.Add(obj) }
        .Holding(obj, CleaningScale, Props.HaiMian, Props.MaoJin, Props.ChouShuiJi)
        .Rubbing(Grime.Sprite("shuizi"), brush: 1.8f);

    public static DianJieYeTool Derusting(SceneObject obj)
    {
        var tool = new DianJieYeTool { dianjieyeClip = Sounds.Bubbles }
            .Holding(obj, CleaningScale, Props.GangSiQiu, Props.GuaChan, Props.DaMoJi, Props.ShaZhi)
            .Rubbing(Grime.Sprite("tiexiu"), brush: 1.8f);
        // The bath is not a prop, so its card has to be put in by hand, second in the row. Insert
        // at 1 throws on an empty list, so it must follow Holding, and the icon at that place has
        // no prop in the call above.
        tool.allIcon.Insert(1, RustBath.Card);
        return tool;
    }

    /// <summary>
    /// The icons and the heart pictures both come from Wardrobe.Hearts. Each heart waits hidden as
    /// its own child, in the same sorting layer as the other overlays of the steps.
    /// </summary>
    public static GengHuanXinZangTool Heart(SceneObject obj) => new()
    {
        allIcon = Wardrobe.Hearts.Icons(),
        qianZi = Props.NieZi.AddTo(obj, TweezersScale).Obj,
        xinZangList = Wardrobe.Hearts.Sprites(GirlWardrobe.HeartScale).ConvertAll(heart =>
            obj.AddChild(heart.Name).Add(new SpriteRenderer { Sprite = heart, SortingLayer = SortingLayer.Other }).Hidden()),
        xinZangListClip = [Sounds.Wiggle, Sounds.Plop, Sounds.Heartbeat],
    };

    /// <summary>
    /// The place of a patch in Patches also picks its clip through ClipOf, so reordering Patches
    /// changes which clip each mesh gets.
    /// </summary>
    public static TieWangGeTool Patching(SceneObject obj) => new()
    {
        skeleWangGeAnim =
            [.. Patches.Select((patch, i) => Filler.AddMesh(obj, patch.Mesh, patch.Pins, scale: 1, TieWangGeTool.ClipOf(i)).Hidden())],
        audioClip = Sounds.TieWangGe,
    };

    public static TuMoNiZiTool Smearing(SceneObject obj)
    {
        // The filler is added to the stick and not to the tool's object, so it moves and hides
        // with the stick.
        var stick = obj.AddChild("jiaoBanBang").Hidden();
        return new()
        {
            jiaoBanBang = stick,
            niZi = Filler.AddStick(stick, 0.85f),
            _Drawable = HoleSurfaces(obj, DrawMode.Draw),
            tuMoNiZiAudioClip = Sounds.Smear,
        };
    }

    /// <summary>
    /// Rubs on the same nizi layers as Smearing, but in Erase mode, so what one step paints the
    /// other takes away.
    /// </summary>
    public static DaMoTool Grinding(SceneObject obj) =>
        new DaMoTool { _Drawable = HoleSurfaces(obj, DrawMode.Erase) }.Holding(obj, 0.75f, Props.CuoDao, Props.GuaChan, Props.DaMoJi);

    public static GengHuanNaoZiTool OldBrain(SceneObject obj) => new()
    {
        shouShuQian = GirlProps.ShouShuQian.AddTo(obj, 1.1f),
        tianLingGaiAudioClip = Sounds.KaiNaoKe,
        baNaoRenAudioClip = Sounds.JiaDaNao,
    };

    public static FangRuNaoZiTool NewBrain(SceneObject obj) => new()
    {
        allIcon = Wardrobe.Brains.Icons(),
        tianLingGaiAudioClip = Sounds.KaiNaoKe,
        biaoQingAudioClip = [Sounds.ChiShaXiaoSheng, Sounds.EMoXiaoSheng],
    };

    /// <summary>
    /// Makes one surface for each nizi layer, in series order, which is also the order of
    /// GirlMess's niZi list, so an index stands for the same hole in both.
    /// </summary>
    private static List<DrawableExt> HoleSurfaces(SceneObject obj, DrawMode mode) =>
        Damage.Series("nizi").ConvertAll(layer => Surfaces.For(obj, Damage.Sprite(layer), mode, HoleBrush));
}
