namespace Bonkaro.Game.Framework;

/// <summary>The paint on the layers of the doll in play, kept as one picture for each layer and named after its object.</summary>
public static class PaintFiles
{
    private const string Mask = "_MaskTex";

    /// <summary>A layer that has no mask is skipped, so its older file stays.</summary>
    public static void Save(IEnumerable<SpriteRenderer> layers)
    {
        // Side by side, because a frame waits for this.
        List<SpriteRenderer> all = [.. layers];
        var pictures = new byte[]?[all.Count];
        Parallel.For(0, all.Count, i => pictures[i] = (all[i].Material.GetTexture(Mask) as PixelTexture)?.EncodePng());
        foreach ((SpriteRenderer layer, byte[]? png) in all.Zip(pictures))
        {
            if (png is not null && SaveFile.Write(PathOf(layer), png))
            {
                Util.Log(PathOf(layer));
            }
        }
    }

    /// <summary>
    /// Shows the layers with their saved paint. It reads at once, so that no save, photo or brush can find a layer whose paint
    /// is still on its way. A layer whose file is missing or damaged is left unpainted.
    /// </summary>
    public static void Restore(IEnumerable<SpriteRenderer> layers)
    {
        Material paint = Materials.Load("Tintmarque");
        foreach (SpriteRenderer layer in layers)
        {
            layer.Obj.Active = true;
            if (Read(PathOf(layer)) is { } mask)
            {
                layer.Material = paint.Copy().Set(Mask, mask);
            }
        }
    }

    private static string PathOf(SpriteRenderer layer) => $"{Util.PaintResultDir}_{layer.Name}.png";

    private static PixelTexture? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return PixelTexture.Decode(File.ReadAllBytes(path)) ?? throw new IOException("It is damaged.");
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            Log.Warning($"Could not read {path}: {error.Message}");
            return null;
        }
    }
}
