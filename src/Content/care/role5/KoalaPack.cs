/*
 * Registers what the koala's care scene needs: the scene itself, its pictures, the cards of its
 * props and a template for each tool. The tools come in three groups, for washing, mending and
 * dressing, and share one ToolTemplates. Most templates are functions that get the tool's scene
 * object, hang props and drawing surfaces on it and return the tool component. Names and addresses
 * built here have to agree with those the game code looks up, so they are composed from the same
 * numbers throughout.
 */
using Bonkaro.Game.Care.Role5;
using static Bonkaro.Content.Care.Role5.KoalaArt;

namespace Bonkaro.Content.Care.Role5;

/// <summary>The plush koala's scene, pictures and tools.</summary>
public sealed class KoalaPack : IContentPack
{
    private const int Role = 5;

    // The size of a prop that is used on the whole doll.
    private const float Large = 1.6f;
    /// <summary>
    /// Shared by the washing tools, so that each covers the same width in a stroke.
    /// </summary>
    private const float BodyBrush = 4.1f;
    private const float NoseBrush = 0.95f;

    /// <summary>
    /// These numbers complete the names of pictures and cards: 3 stands for the picture erduo_3 and
    /// the drawing card-3.
    /// </summary>
    private static readonly int[] Ears = [1, 2, 3, 4];

    public void Register(AssetCatalog catalog)
    {
        CareScene.Register(catalog, Role, "care/role5/room", Koala.Build, KoalaOpening.Build);
        RegisterPictures(catalog);
        PropsPack.RegisterCards(catalog, typeof(KoalaProps));
        var tools = new ToolTemplates(catalog, Role);
        AddWashing(tools);
        AddMending(tools);
        AddDressing(tools);
    }

    /// <summary>
    /// Skin pictures are found by address: for skin 2, PiFu2/erduo_y.png answers with that skin's
    /// erduo_z. Pictures are passed as functions, so the lambdas load a sheet only when they are
    /// called.
    /// </summary>
    private static void RegisterPictures(AssetCatalog catalog)
    {
        // The right ear's renderers mirror their picture.
        new DollPictures(catalog, Role)
            .Portraits(() => Broken, () => Mended, () => Body.Area("photo"))
            .Faces(() => Faces)
            .SkinLayers(BodyPath, [.. Parts, "erduo_z"])
            .ForEachSkin(skin => $"PiFu{skin}/erduo_y.png", skin => Skin(skin).Sprite("erduo_z"))
            .SkinCards(SkinCard);
        // The loop variable is new in each pass, so every function keeps its own number even if it
        // is called after the loop.
        foreach (int number in Ears)
        {
            catalog.AddSprite(CareRole5.ErDuoAddress(number), () => Load("ears").Sprite($"erduo_{number}"));
            catalog.Atlas(StrConst.DiyAtlas).Add($"erduo_{number}", () => EarCard(number));
        }
    }

    /// <summary>
    /// The cleaner and the foam are put on with DrawMode.Draw, while CaGanTool leaves the mode at
    /// its default. All of them hold props at the Large scale.
    /// </summary>
    private static void AddWashing(ToolTemplates tools) => tools
        .Add(obj => KoalaMachines.MouldRemover(obj, Large, BodyBrush))
        .Add(obj => new QingJieJiTool()
            .Holding(obj, Large, KoalaProps.QingJieJi, Props.XiYiFen)
            .Rubbing(Grime.Sprite("qingjieji"), DrawMode.Draw, BodyBrush))
        .Add(obj => new ShuaZiTool()
            .Holding(obj, Large, Props.XiaoMuShua, Props.SuLiaoShua, Props.DianDongShua)
            .Rubbing(Grime.Sprite("paomo-1"), DrawMode.Draw, BodyBrush))
        .Add(obj => new CaGanTool { waterAnimator = Rinse.Add(obj) }
            .Holding(obj, Large, Props.HaiMian, Props.MaoJin, Props.ChouShuiJi)
            .Rubbing(Grime.Sprite("shuizi"), brush: BodyBrush))
        .Add(KoalaMachines.Dryer);

    /// <summary>
    /// TuMoNiZiTool and DaMoNiZiTool work with the same picture, nizi-1, and the same NoseBrush,
    /// the first in DrawMode.Draw and the second in the default mode; change both together.
    /// BrainTube gets KoalaRig.BrainOrder because the rig adds the front of the head above that
    /// order, which keeps the pieces inside the skull.
    /// </summary>
    private static void AddMending(ToolTemplates tools) => tools
        .Add(obj => new BaErDuoTool().Holding(obj, 1, Props.NieZi, Props.LaoHuQian))
        .Add(KoalaMachines.EarMould)
        .Add(KoalaMachines.NewEars)
        .Add(obj => new XiuMeiMaoTool
        {
            maoZhanChuo = KoalaProps.MaoZhanChuo.AddTo(obj, 0.8f),
            objMeiMao = Carried(obj, Damage.Sprite("brow-wool"), Damage["brow-outline"]),
        })
        .Add(obj => new TieWangGeTool { mainSkeleton = NoseMesh(obj) })
        .Add(obj => Mixer.Equip(new FangNianChouJiTool(), obj, FangNianChouJiTool.MixerView - FangNianChouJiTool.MixerPos))
        .Add(obj => new TuMoNiZiTool
        {
            allNiZiKuai = Filler.AddStick(obj, 0.75f),
            drawable = Surfaces.For(obj, Damage.Sprite("nizi-1"), DrawMode.Draw, NoseBrush),
            sound = Sounds.Smear,
        })
        .Add(obj => new DaMoNiZiTool { drawableExt = Surfaces.For(obj, Damage.Sprite("nizi-1"), brush: NoseBrush) }
            .Holding(obj, 0.6f, Props.CuoDao, Props.GuaChan, Props.DaMoJi))
        .Add(obj => new JiaMianHuaTool().Holding(obj, 0.55f, Props.NieZi, Props.LaoHuQian))
        .Add<FengGeBoTool>()
        .Add(obj => new QuNaoZiTool().Holding(obj, 1, Props.NieZi))
        .Add(obj => new FangNaoZiTool
        {
            allIcon = Wardrobe.Brains.Icons(),
            naoZiPenSheGuan = BrainTube.Add(obj, 0.75f, 1.35f, KoalaRig.BrainOrder),
        })
        .Add(obj => new KaiDuPiTool().Holding(obj, 1, Props.MeiGongDao, Props.ShouShuDao, Props.GuangJian))
        .Add(obj => new QuXinZangTool { curProp = Props.ShouShuJia.AddTo(obj, 1.1f) })
        .Add(obj => new FangXinZangTool().CarryingHeart(obj, HeartScale))
        .Add<BuDuZiTool>();

    /// <summary>
    /// Tools that only offer cards ignore the scene object; the others hang something on it. Large
    /// also widens the spray: SprayCan multiplies its brush of 5.5 by 1.6, which gives 8.8.
    /// HeartScale is the same as in the mending step, so a heart keeps its size when it is changed.
    /// </summary>
    private static void AddDressing(ToolTemplates tools) => tools
        .Add(_ => new ChosePiFuTool { allIcon = Skins.Cards(SkinCard) })
        .Add(_ => new ChoseErDuoTool { allIcon = [.. Ears.Select(EarCard)] })
        .Add(obj => SprayCan.Equip(new PenSeTool(), obj, Large))
        .Add(_ => new ChoseYanJingTool { allIcon = Wardrobe.Eyes.Icons() })
        .Add(_ => new ChoseXiongShiTool { allIcon = Wardrobe.Chest.Icons() })
        .Add(_ => new ChoseTouShiTool { allIcon = Wardrobe.Head.Icons() })
        .Add(_ => new ChoseBeiShiTool { allIcon = Wardrobe.Back.Icons() })
        .Add(obj => new ChangeNaoZiTool().ShowingBrain(obj, skin => Skin(skin).Sprite("porthole"), Body["porthole"], 1.1f))
        .Add(obj => new ChangeXinZangTool().ShowingHeart(obj, Damage.Sprite("cavity"), HeartScale));

    /// <summary>
    /// Stacks the face on the ears and head of the given skin. The 5 in the name is the value of
    /// Role, so skin 2 becomes PiFu_5_2.
    /// </summary>
    private static Sprite SkinCard(int skin) =>
        Sprite.Stack($"PiFu_5_{skin}", Skin(skin).Sprite("both-ears", "tou"), Faces.Sprite("eyes", "Angel"));

    /// <summary>
    /// The drawing is called card-2 on the sheet but is renamed to erduo_2, the key under which
    /// RegisterPictures puts it in the atlas.
    /// </summary>
    private static Sprite EarCard(int number) => Load("ears").Sprite($"card-{number}").Named($"erduo_{number}");

    private static Skeleton NoseMesh(SceneObject tool) =>
        Filler.AddMesh(tool, Damage.Sprite("mesh"), Damage.Sprite("mesh-pins"), scale: 1, "shabu").Hidden();

    /// <summary>
    /// Hangs a hidden picture on a tool so that the grip, a point on the picture's sheet, falls on
    /// the tool's own position. With a Home of (3, 5) and a grip of (2, 1) the picture sits at (1,
    /// 4).
    /// </summary>
    private static SceneObject Carried(SceneObject tool, Sprite picture, Vector2 grip)
    {
        var carried = tool.AddSprite(picture, picture.Home - grip).Hidden();
        carried.SortingLayer = SortingLayer.Other;
        return carried.Obj;
    }
}
