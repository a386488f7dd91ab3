namespace Bonkaro.Engine;

/// <summary>Something with a place in the drawing order.</summary>
public abstract class Sorted : Component
{
    public SortingLayer SortingLayer { get; set; }

    public int Order { get; set; }
}
