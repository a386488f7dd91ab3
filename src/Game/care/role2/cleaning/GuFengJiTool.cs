/*
 * Shows the doll's animated figure in place of the still one, brings in the picked blower and
 * keeps it working until RubbishIsFinish is raised, then destroys the pieces.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>Blows the rubbish off her.</summary>
public sealed class GuFengJiTool : CleaningTool
{
    protected override IEnumerable<Wait> Story()
    {
        Doll.roleAnim.Obj.Active = true;
        Body.jueseObj.Active = false;
        yield return PanCamera(Care2StepMgr.WholeDoll, Care2StepMgr.WholeDollSize);
        yield return PickProp();
        yield return FrameCamera(new(0.7f, 22.5f), size: 30);
        MoveToolObj = Prop.Obj;
        yield return SlideIn();
        StartViewAdapting();
        Doll.laJiCenter.Active = true;
        var allGone = Wait.For(done => this.RegHandler(ECareTool.RubbishIsFinish, done));
        yield return Hold(allGone, WorkWhile, new SweepGoal(PlacesToBlowFrom));
        Doll.laJiCenter.Active = false;
        Body.laJiTranList.ForEach(rubbish => rubbish.Destroy());
        FinishStep();
    }

    /// <summary>
    /// Gives a spot for each piece not yet blown away, half the blower's range to its right: a
    /// piece at x = 10 with a range of 4 gives x = 12.
    /// </summary>
    private static IEnumerable<Vector2> PlacesToBlowFrom() => Body.laJiTranList
        .Where(rubbish => !rubbish.Get<LaJiClass>().isChuiFei)
        .Select(rubbish => rubbish.Position + new Vector2(BlowingProp.Range / 2, 0));
}
