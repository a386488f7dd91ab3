namespace Bonkaro.Game.Gameplay;

/// <summary>A surface that hides or reveals a sprite where its brush passes, and measures how much has been covered.</summary>
public sealed class DrawableExt : MaskBrush
{
    public float finishPercent = 0.6f;
    public DrawMode drawMode = DrawMode.Erase;
    public float alphaValue = 0.3f;

    private const int SampleEvery = 50;
    private const byte CoveredAbove = 10;

    public void InitPaint(SpriteRenderer targetRenderer)
    {
        TargetRenderer?.Material = Materials.Plain.Copy();
        Begin(targetRenderer, Materials.Load("SpriteMask").Copy().Set("_MaskReverse", (int)drawMode));
    }

    public void UpdatePaint(Vector2 pos, Vector2 offset = default)
    {
        PenMat.Set("_Alpha", alphaValue);
        Stamp(pos + offset);
    }

    public void UpdatePaintByMousePos(Vector2 offset = default) =>
        UpdatePaint(GameCamera.Ins.gameCamera.ScreenToWorld(Input.PointerPosition), offset);

    /// <summary>The covered share of the target's whole rectangle, from a sample of the mask's pixels.</summary>
    public float GetDrawPercent() => TargetRenderTexture?.ShareAbove(CoveredAbove, SampleEvery) ?? 0;

    public bool JudgeWin(bool isManualGC = true)
    {
        float percent = GetDrawPercent();
        Log.Info("percent: " + percent);
        if (percent <= finishPercent)
        {
            return false;
        }

        Log.Info("little game win");
        if (isManualGC)
        {
            canPaint = false;
            ClearRenderTexture();
        }

        return true;
    }

    public void FinishAtOnce()
    {
        Log.Info("little game win");
        canPaint = false;
        ClearRenderTexture();
    }

    /// <summary>Resets the mask and shows the target plain and whole.</summary>
    public void ClearRenderTexture()
    {
        if (TargetRenderer is not null)
        {
            TargetRenderTexture?.Clear(new(0.5f, 0.5f, 0.5f, drawMode == DrawMode.Erase ? 0 : 1));
            TargetRenderer.Material = Materials.Plain;
            Util.ClearMemory();
        }
    }

    protected override void OnRemoved() => TargetRenderTexture = null;
}
