namespace Bonkaro.Game.Framework;

/// <summary>Shorthands for renderers and colliders.</summary>
public static class RendererExtension
{
    /// <summary>Draws the renderer at the size of its sprite.</summary>
    public static void SetNativeSize(this SpriteRenderer sr) => sr.UseSpriteSize();

    public static List<Collider>? GetAllContacts(this Collider? collider2D) =>
        collider2D is null ? null : [.. Physics.Touching(collider2D)];
}
