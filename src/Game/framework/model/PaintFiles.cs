namespace Bonkaro.Game.Framework;

/// <summary>The paint on the layers of the doll in play, kept as one picture for each layer and named after its object.</summary>
public static class PaintFiles
{
    private const string Mask = "_MaskTex";

    /// <summary>Writes the paint as it is now, behind the frames. A layer that has no mask is skipped, so its older file stays.</summary>
    public static void Save(IEnumerable<SpriteRenderer> layers)
    {
        foreach (SpriteRenderer layer in layers)
        {
            if (layer.Material.GetTexture(Mask) is PixelTexture paint)
            {
                string path = PathOf(layer);
                SaveFile.WriteLater(path, paint.PngLater(), () => Util.Log(path));
            }
        }
    }

    /// <summary>
    /// Shows the layers with their saved paint. It reads at once, so that no save, photo or brush can find a layer whose paint
    /// is still on its way. A layer whose file is missing or damaged, or holds a picture larger than the layer, is left unpainted.
    /// </summary>
    public static void Restore(IEnumerable<SpriteRenderer> layers)
    {
        Material paint = Materials.Load("Tintmarque");
        foreach (SpriteRenderer layer in layers)
        {
            layer.Obj.Active = true;
            if (layer.Sprite is { } picture && Read(PathOf(layer), MostOf(picture)) is { } mask)
            {
                layer.Material = paint.Copy().Set(Mask, mask);
            }
        }
    }

    /// <summary>
    /// The largest paint that is of use on a picture: no finer than the picture's own pixels. The brushes keep it coarser.
    /// </summary>
    public static Vector2 MostOf(Sprite layer) => layer.PixelSize;

    private static string PathOf(SpriteRenderer layer) => $"{Util.PaintResultDir}_{layer.Name}.png";

    private static PixelTexture? Read(string path, Vector2 most)
    {
        if (!SaveFile.Exists(path))
        {
            return null;
        }

        try
        {
            return PixelTexture.Decode(SaveFile.Read(path, PixelTexture.MostPngBytes(most)), most)
                ?? throw new IOException("It is damaged, or larger than its layer.");
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            Log.Warning($"Could not read {path}: {error.Message}");
            return null;
        }
    }
}
