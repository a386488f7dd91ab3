/*
 * Fills the template registry with the tools of the dinosaur's care and dressing. Register gives
 * each Add either a type or a factory that receives the tool's scene object, hangs props, surfaces
 * or pictures on it and returns the tool. The private helpers are such factories or build the
 * parts they need, and the glue steps come from GlueStrips. The retractor, the clamp and the new
 * limbs are handed over hidden.
 */
using Bonkaro.Game.Care.Role4;
using Bonkaro.Game.Decorate;
using static Bonkaro.Content.Care.Role4.DinosaurArt;

namespace Bonkaro.Content.Care.Role4;

/// <summary>The templates of the dinosaur's tools.</summary>
public static class DinosaurTools
{
    /// <summary>
    /// Soap, brushes and wipes share these two, so their props match in scale and their strokes in
    /// width.
    /// </summary>
    private const float WashScale = 1.45f;
    private const float WashBrush = 5.5f;

    public static PropArt[] Brushes => [Props.XiaoMuShua, Props.SuLiaoShua, Props.DianDongShua];

    private static PropArt[] Cutters => [Props.MeiGongDao, Props.QieGeJian, Props.GuangJian];

    public static void Register(ToolTemplates tools) => tools
        .Add<KaiChangTool>()
        .Add(obj => new BaYiWuTool().Holding(obj, 0.9f, Props.NieZi, Props.LaoHuQian))
        .Add<SaiYanJingTool>()
        .Add(Soaping)
        .Add(obj => new ShuaZiTool().Holding(obj, WashScale, Brushes).Foaming(Wash, WashBrush))
        .Add(obj => new CaGanTool { waterAnimator = Rinse.Add(obj) }
            .Holding(obj, WashScale, Props.HaiMian, Props.MaoJin, Props.ChouShuiJi)
            .Rubbing(Wash.Sprite("shuizi"), brush: WashBrush))
        .Add(obj => new QuXinZangTool { objChengKaiQian = AddRetractor(obj), skeletonShouShuJia = AddClamp(obj) })
        .Add(obj => new FangXinZangTool().CarryingHeart(obj, HeartScale))
        .Add(GlueStrips.Cutting)
        .Add(GlueStrips.Sticking)
        .Add(GlueStrips.Heating)
        .Add(GlueStrips.Sanding)
        .Add(obj => new QuNaoZiTool().Holding(obj, 1, Props.NieZi))
        .Add(obj => new FangNaoZiTool { allIcon = Wardrobe.Brains.Icons(), naoZiPenSheGuan = BrainTube.Add(obj, 0.75f, pieceScale: 1.1f) })
        .Add(obj => new QieGeBoTool().HoldingCutters(obj))
        .Add(Compressor.Build)
        .Add(obj => new ZhuangGeBoTool { objRightTui = AddLimb(obj, "tui_y"), objLeftGeBo = AddLimb(obj, "gebo_z") })
        .Add(_ => new ChosePiFuTool { allIcon = Skins.Cards(SkinCard) })
        .Add(obj => SprayCan.Equip(new PenSeTool(), obj, 1.4f))
        .Add(_ => new ChoseYanJingTool { allIcon = Wardrobe.Eyes.Icons() })
        .Add(_ => new ChoseXiongShiTool { allIcon = Wardrobe.Chest.Icons() })
        .Add(_ => new ChoseTouShiTool { allIcon = Wardrobe.Head.Icons() })
        .Add(_ => new ChoseBeiShiTool { allIcon = Wardrobe.Back.Icons() })
        .Add(ChangingBrain)
        .Add(ChangingHeart);

    public static T HoldingCutters<T>(this T tool, SceneObject obj)
        where T : BaseCutterTool
    {
        tool.Holding(obj, 0.85f, Cutters);
        // Holding has to run first, as both lists are made from allProps. They stay parallel:
        // index 1 is the same cutter in each, and each cutter needs a sound.
        tool.allTool = tool.allProps.ConvertAll(cutter => cutter.Obj);
        tool.allSound = tool.allProps.ConvertAll(cutter => cutter.sound!);
        return tool;
    }

    private static FeiZaoTool Soaping(SceneObject obj)
    {
        var soap = Props.XiangZao.AddTo(obj, WashScale);
        soap.soundVolumeScale = 1;
        soap.drawableExt = Surfaces.For(obj, Wash.Sprite("feizao"), DrawMode.Draw, WashBrush);
        return new() { xiangZao = soap };
    }

    private static ChangeNaoZiTool ChangingBrain(SceneObject obj)
    {
        var tool = new ChangeNaoZiTool().ShowingBrain(obj, skin => Skin(skin).Sprite("dome"), Body["dome-brain"], 0.85f);
        tool.place += Role4DecorateHandler.Stand;
        return tool;
    }

    private static ChangeXinZangTool ChangingHeart(SceneObject obj)
    {
        var tool = new ChangeXinZangTool().ShowingHeart(obj, Heart.Sprite("porthole"), 1.1f);
        // Shifted by the same Stand as the brain tool's place, so the two tools keep the same
        // offset.
        tool.skeletonParent.Position += Role4DecorateHandler.Stand;
        return tool;
    }

    private static SceneObject AddRetractor(SceneObject obj)
    {
        // Pivoted on the point where DinosaurRig puts its own retractor bone, so setting this
        // object there lines the two up.
        var retractor = obj.AddSprite(Heart.Sprite(Retractor).PivotedAt(Heart["heart"]), order: 100);
        retractor.SortingLayer = SortingLayer.Other;
        return retractor.Obj.Hidden();
    }

    /// <summary>
    /// The prop itself is switched on and its inner skeleton off, so activating the returned
    /// skeleton is enough to show the clamp.
    /// </summary>
    private static Skeleton AddClamp(SceneObject obj)
    {
        var clamp = Props.ShouShuJia.AddTo(obj, 0.8f);
        clamp.Obj.Active = true;
        clamp.mainSkeleton!.Obj.Active = false;
        return clamp.mainSkeleton;
    }

    /// <summary>
    /// The pivot is the limb's outline point on the damage sheet, so placing the object at that
    /// point fits the limb to its outline.
    /// </summary>
    private static SceneObject AddLimb(SceneObject obj, string limb) =>
        obj.Place(Body.Sprite(limb).PivotedAt(Damage[$"{limb}-outline"]), DinosaurRig.NewLegOrder, SortingLayer.Other).Obj.Hidden();
}
