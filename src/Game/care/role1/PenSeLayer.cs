namespace Bonkaro.Game.Care.Role1;

/// <summary>A holder for spray-paint layers; the bear keeps its own in <see cref="BaseCareRole{T}.allPaintSr"/>.</summary>
public sealed class PenSeLayer;
