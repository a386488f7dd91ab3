namespace Bonkaro.Game.Framework;

/// <summary>
/// Photographs a region of the scene with a camera of its own. The picture is delivered before the call returns.
/// </summary>
public sealed class CaptureTool : SingletonMono<CaptureTool>
{
    public Texture? texLogo;

    private Camera Camera => Obj.Get<Camera>();

    /// <summary>Photographs the rectangle of a renderer, at 100 pixels to the world unit divided by the size scale.</summary>
    /// <param name="isUseSrSize">Whether that rectangle is the drawn size rather than the sprite's own.</param>
    public void Capture(SpriteRenderer spriteRenderer, Action<PixelTexture>? cb, bool isUseSrSize, int sizeScale)
    {
        var (width, height) = Aim(spriteRenderer, isUseSrSize, sizeScale);
        Capture(width, height, cb, isDrawLogo: false);
    }

    /// <summary>The same, seen now but drawn when called, on any thread, so that no frame need wait for it.</summary>
    public Func<PixelTexture> CaptureLater(SpriteRenderer spriteRenderer, bool isUseSrSize, int sizeScale)
    {
        var (width, height) = Aim(spriteRenderer, isUseSrSize, sizeScale);
        return Camera.PhotographLater(width, height);
    }

    public void Capture(int photoWidth, int photoHigh, Action<PixelTexture>? cb, bool isDrawLogo)
    {
        PixelTexture photo = Camera.Photograph(photoWidth, photoHigh);
        if (isDrawLogo && texLogo is not null)
        {
            photo.Stamp(texLogo, topLeft: new(63, 1860), size: new(554, 199), Color.White);
        }

        cb?.Invoke(photo);
    }

    private (int Width, int Height) Aim(SpriteRenderer spriteRenderer, bool isUseSrSize, int sizeScale)
    {
        Vector2 pixels = !isUseSrSize && spriteRenderer.Sprite is { } sprite
            ? sprite.PixelSize
            : spriteRenderer.Size * Sprite.PixelsPerUnit;
        Obj.Position = spriteRenderer.Obj.Position;
        Camera.Size = pixels.Y / Sprite.PixelsPerUnit / 2;
        return ((int)(pixels.X / sizeScale), (int)(pixels.Y / sizeScale));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Obj.Active = false;
    }
}
