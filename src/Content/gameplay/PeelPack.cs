/*
 * Registers two factories, each under its class's Address; a run of either builds a new object
 * whose tool refers to components on that same object.
 */
namespace Bonkaro.Content.Gameplay;

/// <summary>The templates of the two kinds of peel.</summary>
public sealed class PeelPack : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(TearOffPlus.Address, () =>
        {
            var obj = new SceneObject(nameof(TearOffPlus));
            // The initialiser runs before the outer Add, so the tool's fields are already filled
            // when it joins the object.
            return obj.Add(new TearOffPlus
            {
                canvas = obj.Add(new WorldCanvas()),
                canvasRect = obj.Add(new RectTransform()),
                pageCurl = obj.Add(new PageCurl()),
            }).Obj;
        });
        catalog.AddTemplate(TearOffTool.Address, () =>
        {
            var obj = new SceneObject(nameof(TearOffTool));
            return obj.Add(new TearOffTool { rectTransform = obj.Add(new RectTransform()), pageCurl = obj.Add(new PageCurl()) }).Obj;
        });
    }
}
