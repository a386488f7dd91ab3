namespace Bonkaro.Game.Gameplay;

/// <summary>What erasing and spraying share: a brush that stamps into a small mask laid over one sprite.</summary>
public abstract class MaskBrush : Component
{
    public Vector2 brushSize = new(3, 3);
    public Vector2 brushOffset;
    public required Texture brushTex;

    /// <summary>How many sprite pixels make one pixel of the mask.</summary>
    public int RTScaleFatio = 4;
    public bool canPaint;

    private float drawScale = 1;
    private Vector2 textureSize;

    public SpriteRenderer? TargetRenderer { get; private set; }

    public PixelTexture? TargetRenderTexture { get; protected set; }

    /// <summary>The width of one stamp, in the target's local units.</summary>
    public float StampWidth => brushSize.X * brushTex.Width / Sprite.PixelsPerUnit;

    /// <summary>The part of the mask that lies over the target, in mask pixels from the lower left.</summary>
    public Rect TexRect => new(default, textureSize / RTScaleFatio);

    protected Material PenMat { get; private set; } = Materials.Load("SpritePen");

    /// <summary>Gives the target this material with an empty mask. The mask keeps the size that the first target gave it.</summary>
    protected PixelTexture Begin(SpriteRenderer target, Material material)
    {
        var sprite = target.Sprite ?? throw new InvalidOperationException($"{target.Obj} has no sprite to paint on.");
        TargetRenderer = target;
        textureSize = sprite.PixelSize;
        drawScale = sprite.Size.X / target.Size.X;
        TargetRenderTexture ??= new(sprite.Texture.Width / RTScaleFatio, sprite.Texture.Height / RTScaleFatio) { Name = target.Name };
        TargetRenderTexture.Clear(Color.Clear);
        target.Material = material.Set("_MainTex", sprite.Texture).Set("_MaskTex", TargetRenderTexture);
        target.Obj.Active = true;
        PenMat = Materials.Load("SpritePen").Copy();
        canPaint = true;
        return TargetRenderTexture;
    }

    /// <summary>Stamps at a world point. It lands a little to the lower left, which <see cref="brushOffset"/> can undo.</summary>
    protected void Stamp(Vector2 point)
    {
        if (!canPaint || !TargetRenderer.Exists() || TargetRenderTexture is not { } mask)
        {
            return;
        }

        var pen = TargetRenderer.Obj.ToLocal(point + brushOffset) * drawScale * Sprite.PixelsPerUnit;
        var size = drawScale * brushSize * brushTex.Size / RTScaleFatio;
        var fromLowerLeft = (pen + (textureSize * TargetRenderer.Sprite!.Pivot) - (size / 2)) / RTScaleFatio;

        // The mask is stretched over the target, whose size may differ from that of the first one.
        var stretch = mask.Size / TexRect.Size;
        var stamp = Rect.Around(fromLowerLeft.WithY(TexRect.Height - fromLowerLeft.Y) * stretch, size * stretch);
        if (stamp.Overlaps(new(default, mask.Size)))
        {
            var colour = PenMat.GetColor("_Color");
            mask.Stamp(brushTex, stamp.Min, stamp.Size, colour with { A = colour.A * PenMat.GetFloat("_Alpha") });
        }
    }
}
