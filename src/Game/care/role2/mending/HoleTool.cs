namespace Bonkaro.Game.Care.Role2;

/// <summary>A step that works on the filler of all her holes with one drag. They may be finished in any order.</summary>
public abstract class HoleTool : Role2Tool
{
    public static readonly Vector2 Head = new(-0.3f, 31.39f);

    /// <summary>A surface for each hole.</summary>
    public required List<DrawableExt> _Drawable;

    private int finishNum;

    protected static void FrameHead() => CutAndZoom(Head, size: 18.7f);

    protected Wait RubEveryHole(SceneObject tip)
    {
        foreach (var (hole, filling) in Body.Filling(FangNianChouJiTool.index).Index())
        {
            Body.allNiZiCenter[hole].Active = true;
            StartDrawable(_Drawable[hole], filling, tip, null, () => Finish(hole, filling), () => Work(true), () => Work(false));
        }

        return Wait.Until(() => finishNum == _Drawable.Count);
    }

    protected abstract void Work(bool isPressed);

    protected virtual void OnHoleFinished(SpriteRenderer filling) { }

    private void Finish(int hole, SpriteRenderer filling)
    {
        Body.allNiZiCenter[hole].Active = false;
        OnHoleFinished(filling);
        finishNum++;
    }
}
