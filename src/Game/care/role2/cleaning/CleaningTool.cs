namespace Bonkaro.Game.Care.Role2;

/// <summary>A step in which a prop is taken over the whole doll.</summary>
public abstract class CleaningTool : Role2Tool
{
    protected static Wait FrameDoll() => PanCamera(new(0.3f, 23), size: 33);

    /// <summary>Slides the prop in, and is over when it has been rubbed over the layer.</summary>
    protected Wait Clean(SpriteRenderer layer, SceneObject? outline = null) => StartRoutine(SlideInAndRub(layer, outline));

    /// <summary>The same for a layer that lies all over her, inside her outline.</summary>
    protected Wait CleanAllOver(SpriteRenderer layer)
    {
        Doll.laJiCenter.Active = true;
        return Clean(layer, Doll.laJiCenter);
    }

    protected override void FinishStep()
    {
        if (CurUseProp is not null)
        {
            StopViewAdapting();
            MoveOut();
            VibrateTool.Stop();
        }

        base.FinishStep();
    }

    private IEnumerable<Wait> SlideInAndRub(SpriteRenderer layer, SceneObject? outline)
    {
        MoveToolObj = Prop.Obj;
        yield return SlideIn();
        StartViewAdapting();
        yield return Rub(layer, outline: outline, vibrate: true);
    }
}
