namespace Bonkaro.Engine;

/// <summary>Something with a place in the drawing order.</summary>
public abstract class Sorted : Component
{
    public SortingLayer SortingLayer { get; set; }

    public int Order { get; set; }

    /// <summary>Shows this only where the mask's sprite is.</summary>
    public SpriteMask? MaskedBy { get; set; }

    /// <summary>Turns <see cref="MaskedBy"/> round: this shows everywhere else.</summary>
    public bool ShowsOutsideMask { get; set; }
}
