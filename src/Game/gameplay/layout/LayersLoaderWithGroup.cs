using System.Text.Json.Nodes;

namespace Bonkaro.Game.Gameplay;

/// <summary>Layout tooling: reads every skin but the default one as a named group of layers.</summary>
public sealed class LayersLoaderWithGroup : Component
{
    public string psdJson = "";
    public SceneObject? psdParent;
    public float basePixelWidth = 1536;
    public float basePixelHeight = 2268;

    public static List<Group> LoadTemplatePsdJson(string psdJsonText) =>
    [
        .. LayoutJson.Skins(psdJsonText)
            .Where(skin => skin.Key != LayoutJson.DefaultSkin)
            .Select(skin => new Group(skin.Key, [.. LayoutJson.Entries(skin.Value).SelectMany(ReadSlot)])),
    ];

    /// <summary>Nothing is built at run time.</summary>
    public void BuildLayers()
    {
    }

    /// <summary>A slot is listed once for each of its attachments, every time with the values of the last.</summary>
    private static IEnumerable<SpriteInfo> ReadSlot(KeyValuePair<string, JsonNode?> slot)
    {
        JsonObject attachments = LayoutJson.Entries(slot.Value);
        if (attachments.Count == 0)
        {
            return [];
        }

        JsonNode? last = attachments.Last().Value;
        var layer = new SpriteInfo(slot.Key, LayoutJson.Member(last, "name").ToString(), LayoutJson.Rectangle(last));
        return Enumerable.Repeat(layer, attachments.Count);
    }
}
