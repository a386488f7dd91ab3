using Bonkaro.Game.Decorate;

namespace Bonkaro.Content.Decorate;

/// <summary>Registers the dressing room's scene, its screens and the icons of its type cards.</summary>
public sealed class DecoratePack : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddScene(StrConst.Decorate, () => [Cameras.Game(default, 35), Room(), Hints.MimingHand()]);
        catalog.AddTemplate("UI/DecorateUI.prefab", DecorateScreens.Hud);
        catalog.AddTemplate("UI/TypeSelectUI.prefab", DecorateScreens.TypeTabs);
        foreach (string type in DecorateTypes.All)
        {
            catalog.Atlas(TypeSelectUI.IconAtlas).Add(type, () => DecorateScreens.Art.Sprite(type));
        }
    }

    // Placed so that the podium is under the bear and the china girl; the other dolls' handlers move it.
    private static SceneObject Room()
    {
        var room = new SceneObject("DecorateBG");
        var layers = room.AddGroup("room", order: -1000).Place(Sheet.Load("decorate/room"));
        foreach (var (i, bulbs) in layers.FindAll(layer => layer.Name.StartsWith("bulbs")).Index())
        {
            bulbs.Obj.Add(new IdleMotion { Blink = 0.9f, Period = 2.4f, Phase = i / 2f });
        }

        room.LocalPosition = new(0, 35.5f);
        room.LocalScale = new(2.4f);
        return room;
    }
}
