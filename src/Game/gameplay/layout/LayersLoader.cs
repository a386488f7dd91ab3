using System.Drawing;

namespace Bonkaro.Game.Gameplay;

/// <summary>Layout tooling: reads where the layers of the default skin sit in the reference picture.</summary>
public sealed class LayersLoader : Component
{
    public string psdJson = "";
    public SceneObject? psdParent;

    public static (float basePixelWidth, float basePixelHeight, Dictionary<string, RectangleF> rectDictionary)
        LoadTemplatePsdJson(string psdJsonText)
    {
        var rectangles = LayoutJson.Entries(LayoutJson.Skins(psdJsonText)[LayoutJson.DefaultSkin])
            .SelectMany(slot => LayoutJson.Entries(slot.Value))
            .Where(attachment => !attachment.Key.Contains("child"))
            .ToDictionary(attachment => attachment.Key, attachment => LayoutJson.Rectangle(attachment.Value));
        return (1440, 2800, rectangles);
    }

    /// <summary>Nothing is built at run time.</summary>
    public void BuildLayers()
    {
    }
}
