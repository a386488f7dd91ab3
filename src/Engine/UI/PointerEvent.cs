namespace Bonkaro.Engine;

/// <summary>One finger as the interface sees it, in screen pixels.</summary>
public readonly record struct PointerEvent(int FingerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition);
