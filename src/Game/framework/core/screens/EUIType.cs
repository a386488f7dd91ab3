namespace Bonkaro.Game.Framework;

/// <summary>The canvas layers, from the back to the front.</summary>
public enum EUIType
{
    BaseCanvas,
    MiddleCanvas,
    TopCanvas,
    TipsCanvas,
}
