/*
 * Registers what role 3 needs in the asset catalog: its care scene, its pictures, the cards of its
 * props, and a template for each tool. Register hands the tools to AddRepairs and AddDressing,
 * which add functions that set up a tool on the object they are given. The larger tools have
 * builders of their own below, and the two x-ray tools share AddTurningCogs. The role's number, 3,
 * is given to the scene, the pictures and the tools, and is also part of the skin cards' names, so
 * these have to agree.
 */
using Bonkaro.Game.Care.Role3;
using static Bonkaro.Content.Care.Role3.TinRobotArt;

namespace Bonkaro.Content.Care.Role3;

/// <summary>Every address of the tin robot's care and dressing.</summary>
public sealed class TinRobotPack : IContentPack
{
    private static Sheet Insides => Sheet.Load("care/role3/insides");

    public void Register(AssetCatalog catalog)
    {
        // The same opening is also built into the doll by TinRobot.Build, so a change to it shows
        // in both places.
        CareScene.Register(catalog, 3, "care/role3/room", TinRobot.Build, TinRobotOpening.Build);
        // The portraits and heads are passed as functions, so their pictures are put together when
        // asked for and not during registration.
        new DollPictures(catalog, 3)
            .Portraits(() => Broken, () => Mended, () => Body.Area("photo"))
            .Heads(() => Heads)
            .SkinLayers(BodyPath, ShellLayers, PictureOf)
            .SkinCards(SkinCard);
        PropsPack.RegisterCards(catalog, typeof(TinRobotProps));
        var tools = new ToolTemplates(catalog, 3);
        AddRepairs(tools);
        AddDressing(tools);
    }

    /// <summary>
    /// The sprites given to Rubbing are the ones TinRobot places on the doll as rust and burr. If
    /// one is changed without the other, the rubbing no longer fits what is seen.
    /// </summary>
    private static void AddRepairs(ToolTemplates tools) => tools
        .Add<KaiChangTool>()
        .Add(obj => new QieTuiTool().Holding(obj, 1, Props.ShouJu, Props.JuDao, Props.JuPian))
        .Add(obj => WithHammers(new ChaiKeTool(), obj, 1.4f))
        .Add(obj => new ShaChongTool().Holding(obj, 1.1f, TinRobotProps.ShaChongJi, Props.PenHuoQi))
        .Add(obj => new ChuXiuTool()
            .Holding(obj, 1.2f, Props.GangSiQiu, Props.MoShaShua, Props.GangSiShua)
            .Rubbing(Damage.Sprite("rust"), brush: 1.7f))
        .Add(obj => Tightening(obj, [TinRobotProps.BanShou, TinRobotProps.GuanQian, TinRobotProps.TaoTongBanShou]))
        .Add(MakingLeg)
        .Add(obj => new DaMoTuiTool()
            .Holding(obj, 0.8f, Props.CuoDao, Props.GuaChan, Props.DaMoJi)
            .Rubbing(Casting.Sprite("burr"), brush: 1.5f))
        .Add(obj => new ZhuangTuiTool().Holding(obj, 1, TinRobotProps.LuoSiDao, TinRobotProps.DianDongLuoSiDao))
        .Add(obj => new QuNaoZiTool { curProp = TinRobotProps.JiaZi.AddTo(obj, 1.1f) })
        .Add(obj => new FangNaoZiTool { allIcon = Wardrobe.Brains.Icons(), naoZiPenSheGuan = BrainTube.Add(obj, pieceScale: 1.1f) })
        .Add(obj => new QuXinZangTool { curProp = TinRobotProps.JiaZi.AddTo(obj, 0.7f) })
        .Add(obj => new FangXinZangTool().CarryingHeart(obj, FrameRig.HeartScale))
        .Add(obj => new ZhuangQuKeTool { skeletonJiJia = LaunchBay.Build(obj) });

    /// <summary>
    /// The choosing tools take nothing but cards, so they ignore the object. Their icons come from
    /// the same wardrobe lists that TinRobot fits on the doll.
    /// </summary>
    private static void AddDressing(ToolTemplates tools) => tools
        .Add(_ => new ChoseQuKeTool { allIcon = Skins.Cards(SkinCard) })
        .Add(obj => SprayCan.Equip(new PenSeTool(), obj, 1.25f))
        .Add(_ => new ChoseYanJingTool { allIcon = Wardrobe.Eyes.Icons() })
        .Add(_ => new ChoseXiongShiTool { allIcon = Wardrobe.Chest.Icons() })
        .Add(_ => new ChoseTouShiTool { allIcon = Wardrobe.Head.Icons() })
        .Add(_ => new ChoseBeiShiTool { allIcon = Wardrobe.Back.Icons() })
        .Add(ChangingBrain)
        .Add(ChangingHeart);

    /// <summary>
    /// Joins three layers of the skin's sheet into one card and names it by number, so skin 2 gives
    /// "PiFu_3_2". Registration and ChoseQuKeTool both use this method, which keeps their names
    /// alike.
    /// </summary>
    private static Sprite SkinCard(int skin) => Skin(skin).Sprite("gebo_z", "gebo_y", "shenti").Named($"PiFu_3_{skin}");

    /// <summary>
    /// Cards and props are made from one list in one order, so the card at a given index belongs to
    /// the prop at that index.
    /// </summary>
    private static NingTouTool Tightening(SceneObject obj, List<PropArt> wrenches) =>
        new() { allIcon = wrenches.ConvertAll(wrench => wrench.Card), allProp = wrenches.ConvertAll(wrench => wrench.AddTo(obj, 1.1f)) };

    /// <summary>
    /// The foundry is built on the tool's object first, and its skeleton becomes the tool's. The
    /// hint rings the foundry's button.
    /// </summary>
    private static ZuoTuiTool MakingLeg(SceneObject obj) => WithHammers(
        new ZuoTuiTool { mainSkeleton = Foundry.Build(obj), objClickHint = Hints.Ring(obj, Casting["button"], 3.4f) }, obj, 1.15f);

    /// <summary>
    /// Gives a smashing tool its three sounds and the three props they go with. The type parameter
    /// lets the caller get back its own kind of tool and not just a BaseSmashTool.
    /// </summary>
    private static T WithHammers<T>(T tool, SceneObject obj, float scale)
        where T : BaseSmashTool
    {
        tool.soundMuChui = Sounds.MuChui;
        tool.soundTieChui = Sounds.TieChui;
        tool.soundYinBo = Sounds.YinBo;
        return tool.Holding(obj, scale, Props.MuChui, Props.TieChui, Props.YinBoQiang);
    }

    private static ChangeNaoZiTool ChangingBrain(SceneObject obj)
    {
        // The viewer comes first, because the head, the cogs and the brain are each tied to it
        // with SeenThrough.
        var viewer = XRayViewer.Add(obj, Insides["head-view"], 2);
        var brains = Wardrobe.Brains.Sprites(0.85f);
        obj.Place(Insides.Sprite("head")).SeenThrough(viewer);
        AddTurningCogs(obj, "head-cog", viewer);
        // The renderer starts without a picture. The tool receives it together with the list of
        // brain sprites to show in it. Depth 2 sets the brain apart from the head and cogs, which
        // use the default.
        var brain = obj.AddAt("NaoZi", Insides["brain"]).Add(new SpriteRenderer()).SeenThrough(viewer, depth: 2);
        brain.Obj.Add(new IdleMotion { Period = 1.6f, Pulse = new(0.03f) });
        // Icons and sprites both come from Wardrobe.Brains, so that an index means the same brain
        // in each.
        return new() { allIcon = Wardrobe.Brains.Icons(), allNaoZiSprites = brains, srNaoZi = brain, xGuangJi = viewer };
    }

    private static ChangeXinZangTool ChangingHeart(SceneObject obj)
    {
        var viewer = XRayViewer.Add(obj, Insides["chest-view"], 1.4f);
        // The chest picture is pivoted on the heart's place in the frame sheet, so that chest and
        // heart meet at one point.
        var chest = Insides.Sprite("chest").PivotedAt(Bare["heart"]);
        var tool = new ChangeXinZangTool { xGuangJi = viewer }.ShowingHeart(obj, chest, FrameRig.HeartScale);
        // Has to follow ShowingHeart, since it uses the tool's skeletonParent. The heart is a
        // skeleton and not a single sprite, so its whole sorting group is tied to the viewer.
        tool.skeletonParent.Get<SortingGroup>().SeenThrough(viewer, depth: 2);
        AddTurningCogs(obj, "chest-cog", viewer);
        return tool;
    }

    private static void AddTurningCogs(SceneObject obj, string stem, XGuangJi viewer)
    {
        foreach (var (i, cog) in obj.Place(Insides, Insides.Series(stem)).Index())
        {
            // Cogs with an even index turn at 40 and those with an odd one at -55, so that
            // neighbours in the series turn against each other: 40, -55, 40 and so on.
            cog.SeenThrough(viewer).Obj.Add(new IdleMotion { Spin = i % 2 == 0 ? 40 : -55 });
        }
    }
}
