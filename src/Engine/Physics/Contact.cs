namespace Bonkaro.Engine;

/// <summary>Two colliders touching, as the owner of the first sees it.</summary>
/// <param name="Point">Where they touch, or last touched, in world space.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point);
