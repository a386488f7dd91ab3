namespace Bonkaro.Game.Care;

/// <summary>Rubs a layer on or off all over the doll.</summary>
public abstract class BaseWashTool : BaseTool
{
    /// <summary>Shown around the doll while the rubbing lasts.</summary>
    protected abstract SceneObject Outline { get; }

    /// <summary>Whether a narrow screen's camera follows the tool.</summary>
    protected virtual bool IsFollowed => false;

    /// <summary>Slides the prop in, rubs the layer with it, and finishes the step.</summary>
    protected Wait Wash(SpriteRenderer layer) => StartRoutine(Work(layer));

    /// <summary>Offers the brushes, each of which raises the foam layer of its own number.</summary>
    protected Wait BrushFoam(List<SpriteRenderer> foams) => StartRoutine(Brush(foams));

    private IEnumerable<Wait> Brush(List<SpriteRenderer> foams)
    {
        yield return PickProp();
        yield return Wash(foams[allProps.IndexOf(Prop)]);
    }

    private IEnumerable<Wait> Work(SpriteRenderer layer)
    {
        yield return SlideIn();
        if (IsFollowed)
        {
            StartViewAdapting();
        }

        yield return Rub(layer, outline: Outline);
        layer.Obj.Active = Prop.drawableExt!.drawMode == DrawMode.Draw;
        StopViewAdapting();
        MoveOut();
        FinishStep();
    }
}
