namespace Bonkaro.Content.Fight;

/// <summary>The places on a doll's sheet that its puppet is built around. The doll is symmetrical about its neck.</summary>
/// <param name="Shoulder">The one on the left of the screen, as are the hip and the eye.</param>
public readonly record struct PuppetMarks(Vector2 Neck, Vector2 Shoulder, Vector2 Hip, Vector2 Eye)
{
    public Vector2 Mirrored(Vector2 place) => place.WithX((2 * Neck.X) - place.X);
}
