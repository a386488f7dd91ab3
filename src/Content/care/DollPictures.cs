namespace Bonkaro.Content.Care;

/// <summary>Registers the pictures of one doll that the game asks for by address.</summary>
public sealed class DollPictures(AssetCatalog catalog, int role)
{
    /// <summary>
    /// The theme of a doll's sheets in which the cabinet draws it waiting for its repair: without what is too small to read in a
    /// case, and where the doll's frame is roomier than the others', with bolder lines.
    /// </summary>
    public const string Cabinet = "cabinet";

    private static readonly string[] Expressions = ["Angel", "Devil", "Afraid", "Pain", "Death"];

    /// <summary>
    /// The doll mended, for the claw machine; and for the cabinet, in place of a photo, the doll as its care finds it until it is
    /// repaired, and mended if its photo cannot be read. The cabinet's are drawn in the frame of the photo, so that they stand in
    /// the case as the photo does.
    /// </summary>
    public DollPictures Portraits(Func<Sprite> broken, Func<Sprite> mended, Func<Rect> photo)
    {
        catalog.AddSprite(GuiZi.PictureOf(role), mended);
        catalog.AddSprite(GuiZi.WaitingPictureOf(role), () => broken().Framed(photo()));
        catalog.AddSprite(GuiZi.MendedPictureOf(role), () => mended().Framed(photo()));
        return this;
    }

    /// <summary>A doll's picture larger, about the point under its middle on the line that it stands on.</summary>
    public static Sprite Enlarged(Sprite doll, float scale)
    {
        var feet = new Vector2(0, doll.Home.Y + doll.Bounds.Min.Y);
        return doll.Moved(feet, feet, scale: scale);
    }

    /// <summary>The expressions of a doll whose face lies over its head.</summary>
    public DollPictures Faces(Func<Sheet> sheet)
    {
        foreach (string expression in Expressions)
        {
            catalog.Atlas($"Role{role}_Common").Add(expression, () => sheet().Sprite(expression));
        }

        return this;
    }

    /// <summary>The expressions of a doll that changes its whole head.</summary>
    public DollPictures Heads(Func<Sheet> sheet)
    {
        foreach (string expression in Expressions)
        {
            Add($"BiaoQing/{expression}.png", () => sheet().Sprite(expression));
        }

        return this;
    }

    /// <summary>These layers of the body sheet in every skin.</summary>
    /// <param name="pictureOf">The layer to show in place of another.</param>
    public DollPictures SkinLayers(string bodyPath, IEnumerable<string> layers, Func<string, string>? pictureOf = null)
    {
        foreach (string layer in layers)
        {
            string shown = pictureOf?.Invoke(layer) ?? layer;
            ForEachSkin(skin => $"PiFu{skin}/{layer}.png", skin => Skins.Load(bodyPath, skin).Sprite(shown));
        }

        return this;
    }

    public DollPictures SkinCards(Func<int, Sprite> card) => ForEachSkin(skin => $"PiFuIcon/PiFu_{role}_{skin}.png", card);

    /// <param name="path">Within the doll's folder.</param>
    public DollPictures ForEachSkin(Func<int, string> path, Func<int, Sprite> picture)
    {
        foreach (int skin in Skins.Numbers)
        {
            Add(path(skin), () => picture(skin));
        }

        return this;
    }

    private void Add(string path, Func<Sprite> picture) => catalog.AddSprite($"Role{role}_NoSpriteAtlas/{path}", picture);
}
