namespace Bonkaro.Game.Care.Role2;

/// <summary>Polishes the drawn hand, and then the leg.</summary>
public sealed class PaoGuangTool : Role2Tool
{
    /// <summary>For the hand and for the leg.</summary>
    public required List<DrawableExt> _DrawableExts;

    /// <summary>The rough layers; the parent of each is its limb.</summary>
    public required SpriteRenderer shou, tui;

    /// <summary>The limbs' guides.</summary>
    public required SceneObject _shou, _tui;

    /// <summary>Carries the polisher, so that the limbs stay on the bench.</summary>
    public required SceneObject grip;

    protected override IEnumerable<Wait> Story()
    {
        Obj.Position = Places.diErTransform.Position;
        DragTarget = grip;
        yield return CutAndZoom(new(-59.79f, 15.03f), size: 10.8f);
        yield return PickProp();
        yield return BringIn(grip);
        yield return Polish(shou, _DrawableExts[0], _shou);
        shou.Alpha = 0;
        yield return SendAway(shou.Obj.Parent!);

        tui.Obj.Parent!.Active = true;
        DragTarget = grip;
        IsCanDrag = true;
        yield return Polish(tui, _DrawableExts[1], _tui);
        tui.Alpha = 0;
        MoveOut();
        FinishStep();
    }

    private Wait Polish(SpriteRenderer rough, DrawableExt surface, SceneObject guide)
    {
        Prop.drawableExt = surface;
        return Rub(rough, outline: guide, progress: false);
    }
}
