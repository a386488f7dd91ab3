namespace Bonkaro.Engine;

/// <summary>Sorts its object's renderers, and those below it, among themselves and draws them together at its own place.</summary>
public class SortingGroup : Sorted;
