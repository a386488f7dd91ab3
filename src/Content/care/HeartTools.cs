/*
 * Equips two kinds of heart tool from the wardrobe's hearts and hands the same tool back, so that
 * calls can be chained. A carrying tool gets a pulsing heart that starts hidden; a showing tool
 * gets a paused rig of window and heart, whose clip takes its keys from the double beat at the
 * end.
 */
namespace Bonkaro.Content.Care;

/// <summary>Gives the heart tools their cards and pictures.</summary>
public static class HeartTools
{
    public static T CarryingHeart<T>(this T tool, SceneObject obj, float scale = 1)
        where T : BaseFangXinZangTool
    {
        tool.allIcon = Wardrobe.Hearts.Icons();
        tool.allXinZang = Wardrobe.Hearts.Sprites(scale);
        tool.srXinZang = obj.AddChild("xinzang").Add(new SpriteRenderer { SortingLayer = SortingLayer.Other, Order = 100 }).Hidden();
        tool.srXinZang.Obj.Add(new IdleMotion { Period = 0.8f, Pulse = new(0.04f) });
        return tool;
    }

    /// <param name="window">The picture behind the heart, at home on the doll's chest.</param>
    public static T ShowingHeart<T>(this T tool, SceneObject obj, Sprite window, float scale = 1)
        where T : BaseChangeXinZangTool
    {
        tool.allIcon = Wardrobe.Hearts.Icons();
        tool.allXinZang = Wardrobe.Hearts.Sprites(scale);
        tool.soundXinTiao = Sounds.Heartbeat;
        tool.skeletonParent = obj.AddGroup("window", layer: SortingLayer.Other);
        tool.skeletonParent.Position = window.Home;

        var rig = new Rig(tool.skeletonParent, window.Home);
        rig.Slot(window);
        // Reads the first heart, so the list must be filled by now and not empty. The slot is
        // moved to the window's home, wherever the heart's own picture is at home.
        rig.Slot(tool.allXinZang[0], name: BaseChangeXinZangTool.HeartSlot).Obj.Position = window.Home;
        rig.Emitter("love", window.Home, Effects.Hearts(0.7f * scale));
        rig.Clip(tool.BeatClip, 2).Beat(BaseChangeXinZangTool.HeartSlot, 2).Event(1.05f, "love");
        rig.Skeleton.Pause();
        tool.mainSkeleton = rig.Skeleton;
        return tool;
    }

    /// <summary>Makes a part swell in double beats, so many times over the whole clip.</summary>
    public static Clip Beat(this Clip clip, string part, int times)
    {
        // Two beats in a clip of 2 seconds start at 0 and 1. Each takes 0.55 seconds, so a shorter
        // share per beat would make their keys overlap.
        foreach (float start in Enumerable.Range(0, times).Select(beat => beat * clip.Duration / times))
        {
            clip.Scale(part, (start, 1), (start + 0.1f, 1.22f), (start + 0.22f, 1), (start + 0.32f, 1.14f), (start + 0.55f, 1));
        }

        return clip;
    }
}
