using System.Globalization;

namespace Bonkaro.Game.Framework;

/// <summary>The game's small helpers: the debug log, random picks, and what the name of a card's sprite means.</summary>
public abstract partial class Util
{
    /// <summary>Writes a line in the development environment only.</summary>
    public static void Log(string msg)
    {
        if (AppConst.Environment == BuildEnvironment.Dev)
        {
            Engine.Log.Info(msg);
        }
    }

    /// <summary>Frees what is no longer referenced, at a moment when a pause goes unnoticed.</summary>
    public static void ClearMemory()
    {
        RasterCache.ReleaseUnused();
        Heap.Collect();
    }

    /// <summary>From min up to, but not including, max.</summary>
    public static int Random(int min, int max) => Dice.Play.Next(min, max);

    public static float Random(float min, float max) => Dice.Play.Between(min, max);

    public static T RandomGet<T>(IReadOnlyList<T> list) => Dice.Play.Pick(list);

    /// <summary>That many different items. Asking for all of them or more is an error, and gives all.</summary>
    public static List<T> RandomGet<T>(IReadOnlyList<T> list, int count)
    {
        if (count >= list.Count)
        {
            Engine.Log.Error("输入参数错误");
        }

        return [.. ShuffleNum(list.Distinct().ToList()).Take(count)];
    }

    /// <summary>That many different numbers from 0 up to, but not including, max.</summary>
    public static List<int> GenerateRandom(int length, int max) =>
        [.. ShuffleNum(Enumerable.Range(0, max).ToList()).Take(length)];

    /// <summary>Shuffles in place, and returns the same list.</summary>
    public static List<T> ShuffleNum<T>(List<T> existArr)
    {
        for (int i = 0; i < existArr.Count; i++)
        {
            int j = Random(i, existArr.Count);
            (existArr[i], existArr[j]) = (existArr[j], existArr[i]);
        }

        return existArr;
    }

    /// <summary>One of the icons that are still locked, or null when none is.</summary>
    public static string? RandomGetUnlockIcon(IEnumerable<string> allIconName) =>
        allIconName.Where(name => !UserDataModel.GetIconUnlock(name)).ToList() is [_, ..] locked ? RandomGet(locked) : null;

    public static string GetIconName(Sprite sprite) => sprite.Name.Replace("(Clone)", "");

    /// <summary>The option that a card stands for, counted from 1: the number after the last underscore.</summary>
    public static int GetSpriteNameIndex(Sprite sprite) => LastNumber(GetIconName(sprite));

    /// <summary>The prop that a card stands for: what follows the first underscore.</summary>
    public static string GetIconPropName(Sprite sprite) => GetIconName(sprite).Split('_')[1];

    public static ERoleNature GetRoleNature(string name) => name.Contains("sl") ? ERoleNature.Angel : ERoleNature.Devil;

    /// <summary>The gifts of the prize wheel.</summary>
    public static List<Sprite> GetIcon(IEnumerable<Sprite> sprites) =>
        [.. sprites.Where(sprite => sprite.Name.Contains("sd") && GetIconName(sprite) != "yanse_sd_4")];

    private static int LastNumber(string name) => int.Parse(name.Split('_')[^1], CultureInfo.InvariantCulture);
}
