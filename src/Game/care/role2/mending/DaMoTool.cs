/*
 * Hides the gauze, brings in the picked prop and lets HoleTool count the finished holes; the step
 * ends when the last is done.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>Grinds the filler down to smooth china.</summary>
public sealed class DaMoTool : HoleTool
{
    protected override IEnumerable<Wait> Story()
    {
        Body.allShaBu.ForEach(gauze => gauze.Active = false);
        FrameHead();
        yield return PickProp();
        MoveToolObj = Prop.Obj;
        yield return SlideIn();
        StartViewAdapting();
        // The prop's pos, not its whole body, is what rubs.
        yield return RubEveryHole(Prop.pos);
        StopViewAdapting();
        MoveOut();
        FinishStep();
    }

    protected override void Work(bool isPressed) => WorkWhile(isPressed);

    /// <summary>
    /// Runs as each hole is finished, while others may still be waiting.
    /// </summary>
    protected override void OnHoleFinished(SpriteRenderer filling) => filling.Obj.Active = false;
}
