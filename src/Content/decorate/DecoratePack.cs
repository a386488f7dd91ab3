using Bonkaro.Game.Decorate;

namespace Bonkaro.Content.Decorate;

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
        room.AddGroup("room", order: -1000).Place(Sheet.Load("decorate/room"));
        room.LocalPosition = new(0, 35.5f);
        room.LocalScale = new(2.4f);
        return room;
    }
}
