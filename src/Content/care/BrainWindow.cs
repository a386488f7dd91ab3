namespace Bonkaro.Content.Care;

/// <summary>Gives the dressing room's brain picker its cards and its window.</summary>
public static class BrainWindow
{
    /// <param name="window">The window's picture for each of the skins 1 to 4, at home on the doll.</param>
    /// <param name="brainPlace">The middle of the brain, from where the whole window pops up.</param>
    public static T ShowingBrain<T>(this T tool, SceneObject obj, Func<int, Sprite> window, Vector2 brainPlace, float brainScale = 1)
        where T : BaseChangeNaoZiTool
    {
        tool.place = obj.Position = brainPlace;
        obj.Add(new SortingGroup { SortingLayer = SortingLayer.Other });
        tool.allIcon = Wardrobe.Brains.Icons();
        tool.allNaoZiSprites = Wardrobe.Brains.Sprites(brainScale);
        tool.allPiFu = [.. Skins.Numbers.Select(skin => obj.Place(window(skin)))];
        tool.srNaoZi = obj.AddChild("naozi").Add(new SpriteRenderer { Order = 1 });
        tool.srNaoZi.Obj.Add(new IdleMotion { Period = 1.4f, Sway = 3, Pulse = new(0.025f) });
        return tool;
    }
}
