namespace Bonkaro.Engine;

public readonly record struct CastHit(Collider Collider, Vector2 Point, float Distance);
