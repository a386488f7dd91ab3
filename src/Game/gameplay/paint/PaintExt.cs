namespace Bonkaro.Game.Gameplay;

/// <summary>The spray can's brush for one layer. The paint stays on the layer's material as "_MaskTex".</summary>
public sealed class PaintExt : MaskBrush
{
    public Material PaintMat = Materials.Load("Tintmarque");
    public Color penColor = Color.White;

    public void InitPaint(SpriteRenderer sr, bool IsUseOldMask = false)
    {
        var oldMask = IsUseOldMask ? sr.Material.GetTexture("_MaskTex") : null;
        var mask = Begin(sr, PaintMat.Copy());
        if (oldMask is not null)
        {
            mask.CopyFrom(oldMask);
        }
    }

    public void UpdatePaint(Vector2 pos, Vector2 offset = default)
    {
        PenMat.Set("_Color", penColor);
        Stamp(pos + offset);
    }

    public void Release()
    {
        canPaint = false;
        TargetRenderTexture = null;
    }
}
