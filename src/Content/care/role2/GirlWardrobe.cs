/*
 * Places the wardrobe's options on her by the anchor points of her own art, with a scale for each
 * kind. The caller passes the parent and the drawing order, so the same fit works on any figure
 * built from this art.
 */
using static Bonkaro.Content.Care.Role2.GirlArt;

namespace Bonkaro.Content.Care.Role2;

/// <summary>How the wardrobe fits her, in care and in the fight alike. Every option starts hidden.</summary>
public static class GirlWardrobe
{
    public const float HeartScale = 0.58f;

    /// <summary>
    /// Eyes need two anchors, one for each side, where the other ornaments take one.
    /// </summary>
    public static List<SpriteRenderer> Eyes(SceneObject head, int order) =>
        Wardrobe.Eyes.Fit(head, Faces["eye-z"], Faces["eye-y"], 1, order);

    /// <summary>
    /// Hair needs no anchor or scale, as each style is placed where its sheet has it.
    /// </summary>
    public static List<SpriteRenderer> Hairstyles(SceneObject head, int order) =>
        Hair.Series("toufa").ConvertAll(style => head.Place(Hair.Sprite(style), order).Hidden());

    public static List<SpriteRenderer> OnHead(SceneObject head, int order) => Wardrobe.Head.Fit(head, Body["head-ornament"], 1, order);

    public static List<SpriteRenderer> OnChest(SceneObject body, int order) =>
        Wardrobe.Chest.Fit(body, Body["chest-ornament"], 0.8f, order);

    public static List<SpriteRenderer> OnBack(SceneObject body, int order) => Wardrobe.Back.Fit(body, Body["back-ornament"], 1.15f, order);
}
