namespace Bonkaro.Game.Framework;

/// <summary>Tells the screen manager where a screen's template is and how to show it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UIAttribute(
    string uiPath, EUIType uIType, bool isCache = false, EScreenMatchMode matchMode = EScreenMatchMode.Height) : Attribute
{
    public string UIPath => uiPath;

    /// <summary>Whether the screen is kept, hidden, when it closes.</summary>
    public bool IsCache => isCache;

    public EUIType UIType => uIType;

    public EScreenMatchMode MatchMode => matchMode;

    public string Address => $"UI/{uiPath}.prefab";
}
