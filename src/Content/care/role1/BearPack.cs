/*
 * Registers what the rag bear needs under role number 1: its care scene and opening, its
 * portraits, faces and skins, and a template for each tool. Pictures and tools are mostly handed
 * over as delegates, so their bodies run only when the catalog's helpers call them. Tools that
 * need props or renderers of their own are put together by Wiping and Stuffing.
 */
using Bonkaro.Game.Care.Role1;

namespace Bonkaro.Content.Care.Role1;

/// <summary>Every address of the rag bear.</summary>
public sealed class BearPack : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        CareScene.Register(catalog, 1, "care/role1/room", Bear.Build, BearOpening.Build);
        new DollPictures(catalog, 1)
            .Portraits(() => BearArt.Broken, () => BearArt.Mended, () => BearArt.Body.Area("photo"))
            .Faces(() => BearArt.Faces)
            .SkinLayers(BearArt.BodyPath, [.. BearArt.Limbs, .. BearArt.Paws, "shenti", "tou", "shenti-back"])
            .ForEachSkin(skin => $"TouBack/TouBack_{skin}.png", skin => BearArt.Skin(skin).Sprite("tou-back"))
            .SkinCards(SkinCard);
        new ToolTemplates(catalog, 1)
            .Add<KaiChangTool>()
            .Add<QuChongTool>()
            .Add(Wiping)
            .Add<FengGeBoTool>()
            .Add<FengDuZiTool>()
            .Add(Stuffing)
            .Add<FengNaoZiTool>()
            .Add(_ => new ChosePiFuTool { allIcon = Skins.Cards(SkinCard) })
            .Add(_ => new ChoseYanJingTool { allIcon = Wardrobe.Eyes.Icons() })
            .Add(_ => new HuDieJieTool { allIcon = Wardrobe.Bows.Icons() })
            .Add(obj => SprayCan.Equip(new PenSeTool(), obj));
    }

    /// <summary>
    /// Both the catalog's skin cards and the icons of ChosePiFuTool come from here, so they share
    /// names: skin 3 gives "PiFu_1_3".
    /// </summary>
    private static Sprite SkinCard(int skin) => BearArt.Skin(skin).Sprite("card").Named($"PiFu_1_{skin}");

    /// <summary>
    /// The towel works on the "wugou" layer, the same dirt that BearArt.Broken shows.
    /// </summary>
    private static MaoJinTool Wiping(SceneObject obj)
    {
        var towel = Props.MaoJin.AddTo(obj, 1.3f);
        towel.soundVolumeScale = 0.5f;
        towel.drawableExt = Surfaces.For(obj, BearArt.Damage.Sprite("wugou"));
        return new() { towel = towel };
    }

    /// <summary>
    /// The tweezers object carries both the wad and the pincers, so moving objNieZi moves them
    /// together. The "filling" renderer starts with no sprite.
    /// </summary>
    private static DaNaoTool Stuffing(SceneObject obj)
    {
        obj.Add(new SortingGroup { SortingLayer = SortingLayer.Other });
        var tweezers = obj.AddChild("tweezers");
        tweezers.AddSprite(BearArt.Head.Sprite("wad-1"), scale: 0.8f);
        Props.NieZi.AddTo(tweezers, 0.8f).Obj.Active = true;
        return new()
        {
            allIcon = Wardrobe.Stuffings.Icons(),
            allChongZi = Wardrobe.Stuffings.Sprites(),
            objNieZi = tweezers,
            srNaoZi = obj.AddChild("filling").Add(new SpriteRenderer()),
        };
    }
}
