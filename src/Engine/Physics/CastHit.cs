namespace Bonkaro.Engine;

/// <summary>Where a ray first meets a collider, and how far along it that is.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, float Distance);
