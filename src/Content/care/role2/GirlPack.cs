/*
 * Registers what the game can ask for by address for this girl: her scene with its opening, her
 * portraits and heads, icons, hair cards and the tool templates. The pictures are handed over as
 * functions, so registering does not itself build them. The templates are builders too, most of
 * them methods of GirlTools, Workbench and WiringBoard that take the object to furnish.
 */
using Bonkaro.Game.Care.Role2;

namespace Bonkaro.Content.Care.Role2;

/// <summary>Every address of the china girl.</summary>
public sealed class GirlPack : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        CareScene.Register(catalog, 2, "care/role2/room", Girl.Build, GirlOpening.Build);
        new DollPictures(catalog, 2)
            .Portraits(() => GirlArt.Broken, () => GirlArt.Mended, () => GirlArt.Body.Area("photo"))
            .Heads(() => GirlArt.Faces);
        // The file name in the address agrees with the name that RustBath.Card gives its sprite,
        // and the printer's card below follows the same pattern.
        catalog.AddSprite("OtherNoSpriteAtlas/ToolIcon/ToolIcon_DianJieYe.png", () => RustBath.Card);
        catalog.AddSprite("OtherNoSpriteAtlas/ToolIcon/ToolIcon_DaYinJi.png", () => Workbench.PrinterCard);
        foreach (string hairstyle in GirlArt.Hairstyles)
        {
            // The foreach variable is new on each pass, so each function keeps its own hairstyle.
            catalog.Atlas(StrConst.DiyAtlas).Add(hairstyle, () => GirlArt.HairCard(hairstyle));
        }

        // Builders that ignore their object only hand over icons. The hair cards come from
        // GirlArt.Hairstyles, the same list that fills the atlas above.
        new ToolTemplates(catalog, 2)
            .Add<KaiChangTool>()
            .Add(GirlTools.Blowing)
            .Add(GirlTools.Shearing)
            .Add(GirlTools.Spraying)
            .Add(GirlTools.Scrubbing)
            .Add(GirlTools.Drying)
            .Add(GirlTools.Derusting)
            .Add(GirlTools.Heart)
            .Add(GirlTools.Patching)
            .Add(obj => Mixer.Equip(new FangNianChouJiTool(), obj))
            .Add(GirlTools.Smearing)
            .Add(GirlTools.Grinding)
            .Add(GirlTools.OldBrain)
            .Add(GirlTools.NewBrain)
            .Add(WiringBoard.Build)
            .Add(Workbench.Making)
            .Add(Workbench.Polishing)
            .Add(Workbench.Fitting)
            .Add(_ => new GengHuanYanJIngTool { allIcon = Wardrobe.Eyes.Icons(), _audioClip = Sounds.DaiYanJing })
            .Add(_ => new ChoseXiongShiTool { allIcon = Wardrobe.Chest.Icons() })
            .Add(_ => new ChoseTouShiTool { allIcon = Wardrobe.Head.Icons() })
            .Add(_ => new ChoseBeiShiTool { allIcon = Wardrobe.Back.Icons() })
            .Add(_ => new TouBuZhuangShiTool { allIcon = [.. GirlArt.Hairstyles.Select(GirlArt.HairCard)] })
            .Add(obj => SprayCan.Equip(new PenSeTool(), obj, 1.2f));
    }
}
