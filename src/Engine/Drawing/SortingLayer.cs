namespace Bonkaro.Engine;

/// <summary>The first key of the drawing order, back to front. Then come order, z and hierarchy.</summary>
public enum SortingLayer
{
    Default,
    Role,
    Other,
    BaseCanvas,
}
