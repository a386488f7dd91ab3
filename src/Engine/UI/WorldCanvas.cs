namespace Bonkaro.Engine;

/// <summary>
/// Interface elements that stand in the world: the main camera draws them together, and the pointer reaches them.
/// </summary>
public sealed class WorldCanvas : SortingGroup;
