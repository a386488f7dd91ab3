/*
 * Collects stamps in one picture and measures how much of it they fill. Init comes first, since it
 * binds the target, clears the picture and allows painting; UpdatePaint then adds the stamps and
 * JudgeWin tests the result. They share the time of the last print, where null means that nothing
 * was printed since Init.
 */
namespace Bonkaro.Game.Gameplay;

/// <summary>A surface that prints random stamps, no faster than its interval, into a picture that becomes the target's sprite.</summary>
public class PrintDrawExt : Component
{
    public Vector2 brushScale = Vector2.One;
    public Vector2 brushOffset;
    public bool canPaint;
    public List<Texture> brushTexList = [];
    public float printInterval = 0.5f;
    public float finishPercent = 0.6f;
    public Color brushColor = Color.White;

    private const byte PrintedAbove = 200;

    private PixelTexture? _drawTexture;
    private double? _prePrintTime;

    public SpriteRenderer? TargetRenderer { get; private set; }

    public virtual void Init(SpriteRenderer targetRenderer, Color backgroundColor = default)
    {
        TargetRenderer = targetRenderer;
        _prePrintTime = null;
        canPaint = true;
        targetRenderer.Obj.Active = true;
        var pixels = targetRenderer.Size * Sprite.PixelsPerUnit;
        // The first target fixes the picture's size; later calls only clear it.
        _drawTexture ??= new((int)pixels.X, (int)pixels.Y) { Name = targetRenderer.Name };
        _drawTexture.Clear(backgroundColor);
    }

    public void UpdatePaint(Vector2 pos, Vector2 offset = default)
    {
        // While no print time is set the comparison with null is false, so the first stamp needs
        // no wait.
        if (!canPaint || _drawTexture is null || TargetRenderer is null || Clock.UnscaledTime - _prePrintTime < printInterval)
        {
            return;
        }

        _prePrintTime = Clock.UnscaledTime;
        var stamp = Util.RandomGet(brushTexList);
        var pen = TargetRenderer.Obj.ToLocal(pos + offset + brushOffset) * Sprite.PixelsPerUnit;
        var size = brushScale * stamp.Size;
        // The pen counts from the centre with Y up, the picture from a corner with Y down. In a
        // 200 by 100 picture, a 20 by 20 stamp at pen (10, 30) starts at (100, 10).
        _drawTexture.Stamp(stamp, pen.WithY(-pen.Y) + ((_drawTexture.Size - size) / 2), size, brushColor);
        TargetRenderer.Sprite = new(_drawTexture.Name, _drawTexture);
    }

    public float GetPrintRatio() => _prePrintTime is null ? 0 : _drawTexture!.ShareAbove(PrintedAbove);

    public bool JudgeWin(bool isReleaseAsset = false)
    {
        if (_prePrintTime is null)
        {
            return false;
        }

        float ratio = GetPrintRatio();
        Log.Info("percent: " + ratio);
        // The share must exceed the limit; exactly 0.6 is not yet a win at the default.
        if (ratio <= finishPercent)
        {
            return false;
        }

        Log.Info("little game win");
        if (isReleaseAsset)
        {
            QuickFinish();
        }

        return true;
    }

    public void QuickFinish()
    {
        canPaint = false;
        Util.ClearMemory();
    }
}
