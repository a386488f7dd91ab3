namespace Bonkaro.Game.Framework;

/// <summary>The side of the display that a screen scales with.</summary>
public enum EScreenMatchMode
{
    Width,
    Height,
}
