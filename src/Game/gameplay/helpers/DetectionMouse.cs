namespace Bonkaro.Game.Gameplay;

/// <summary>The flag on the circle where a seam line ends.</summary>
public sealed class DetectionMouse : PointerFlag<DetectionMouse>;
