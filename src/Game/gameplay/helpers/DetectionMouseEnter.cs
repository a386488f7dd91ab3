namespace Bonkaro.Game.Gameplay;

/// <summary>The flag on the circle where a seam line starts.</summary>
public sealed class DetectionMouseEnter : PointerFlag<DetectionMouseEnter>;
