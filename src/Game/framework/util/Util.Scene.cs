namespace Bonkaro.Game.Framework;

// Scene objects and screens.
public abstract partial class Util
{
    /// <summary>Shows one renderer's object and hides the others. An index outside the list hides all.</summary>
    public static void OnlyShowIndexTarget(IReadOnlyList<SpriteRenderer> srList, int index)
    {
        for (int i = 0; i < srList.Count; i++)
        {
            srList[i].Obj.Active = i == index;
        }
    }

    public static void ShowTargetSr(IReadOnlyList<SpriteRenderer> srList, string name) =>
        OnlyShowIndexTarget(srList, LastNumber(name) - 1);

    /// <summary>Initialises the prop that a card stands for, and leaves the others as they are.</summary>
    public static BaseProp OnlyInitTargetProp(IEnumerable<BaseProp> allProps, Sprite iconSprite)
    {
        var prop = PropOf(allProps, iconSprite);
        prop.OnInit();
        return prop;
    }

    /// <summary>Activates the prop that a card stands for, and leaves the others as they are.</summary>
    public static T OnlyShowTargetProp<T>(IEnumerable<T> allProps, Sprite iconSprite)
        where T : Component
    {
        T prop = PropOf(allProps, iconSprite);
        prop.Obj.Active = true;
        return prop;
    }

    /// <summary>The children in order, then the descendants of each in turn, gathered the same way.</summary>
    public static List<SceneObject> GetAllChild(SceneObject parent) =>
        [.. parent.Children, .. parent.Children.SelectMany(GetAllChild)];

    public static SceneObject? Child(SceneObject parent, string path) => parent.Find(path);

    public static SceneObject? Peer(SceneObject sibling, string path) => sibling.Parent?.Find(path);

    /// <summary>A descendant at any depth; its absence is logged.</summary>
    public static SceneObject? GetTransformName(SceneObject parent, string name)
    {
        SceneObject? found = GetAllChild(parent).Find(child => child.Name == name);
        if (found is null)
        {
            Engine.Log.Error($"{parent} has no descendant {name}.");
        }

        return found;
    }

    public static void ClearChild(SceneObject parent) => parent.Children.ToList().ForEach(child => child.Destroy());

    /// <summary>Blocks all input. Openings are not counted: one close ends any number of them.</summary>
    public static void OpenRayMask() => UIMgr.Ins.objRayMask.Active = true;

    public static void CloseRayMask() => UIMgr.Ins.objRayMask.Active = false;

    public static bool IsPointerOverUIObject() => PointerEvents.IsPointerOverInterface;

    public static void ToLocalizedText(Text text, string gpID)
    {
        text.Font = LocalizeMgr.Ins.chineseFont;
        text.Content = LocalizeMgr.Ins.GetLocalizedValue(gpID);
    }

    public static void SetLocalizedText(StyledText text, string gpID) => text.Content = LocalizeMgr.Ins.GetLocalizedValue(gpID);

    public static Tween TweenNumber(float from, float to, float duration, Action<float> updateCb, Action? finishCb = null) =>
        Tweens.Value(null, () => from, updateCb, to, duration).OnComplete(finishCb);

    /// <summary>The game shows no tips.</summary>
    public static void ShowTips(string msgInfo)
    {
    }

    public static void ShowWaitLoading() => Engine.Log.Warning("待补充：ShowWaitLoading");

    public static void HideWaitLoading() => Engine.Log.Warning("待补充：HideWaitLoading");

    private static T PropOf<T>(IEnumerable<T> allProps, Sprite iconSprite)
        where T : Component =>
        allProps.FirstOrDefault(prop => prop.Name == GetIconPropName(iconSprite))
        ?? throw new ArgumentException($"No prop answers to the card {iconSprite.Name}.", nameof(allProps));
}
