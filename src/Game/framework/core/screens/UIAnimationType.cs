namespace Bonkaro.Game.Framework;

/// <summary>Whether a screen grows or slides into view.</summary>
public enum UIAnimationType
{
    Scale = 1,
    Move = 2,
}
