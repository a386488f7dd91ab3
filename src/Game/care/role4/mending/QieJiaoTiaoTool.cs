/*
 * Detaches the sheet, takes a cutter and makes two cuts, the top line first. Before each cut the
 * tool slides in and has to reach the line, and Cut then runs it along the line's points by
 * itself. The top strip moves up after the first cut and the bottom one down after the second,
 * while the centre strip stays where it was.
 */
namespace Bonkaro.Game.Care.Role4;

/// <summary>Cuts a sheet of glue into three strips along two dotted lines.</summary>
public sealed class QieJiaoTiaoTool : BaseCutterTool
{
    public required LineRenderer topLine;
    public required LineRenderer bottomLine;
    public required SpriteRenderer topJiaoTiao;
    public required SpriteRenderer centerJiaoTiao;
    public required SpriteRenderer bottomJiaoTiao;
    public required SceneObject jiaoTiaoParent;

    private const float CheckDistance = 3;

    protected override IEnumerable<Wait> Story()
    {
        jiaoTiaoParent.SetParent(null);
        // Both lines share one copy of the material, so these settings reach both and leave the
        // material it was copied from as it is.
        bottomLine.Material = topLine.Material = topLine.Material.Copy().Set("_ScrollingSpeed", 40).Set("_DotDensity", 30);
        yield return MoveCamera(new(54.5f, 0));
        yield return PickCard();
        TakeCutter();
        if (Prop is GuangJian { mainSkeleton: { } blade })
        {
            blade.SetAnimation("open").OnComplete(() => blade.SetAnimation("idle", isLoop: true));
        }

        yield return ZoomCamera(17);
        yield return SlideIn();
        yield return ReachHint(topLine.Obj, CheckDistance);
        yield return StartRoutine(Cut(topLine, above: topJiaoTiao));
        Buzz();
        MoveOut();
        yield return topJiaoTiao.Obj.TweenMoveY(topJiaoTiao.Obj.Position.Y + 1, 1);

        yield return SlideIn();
        yield return ReachHint(bottomLine.Obj, CheckDistance);
        Buzz();
        // The top strip has already moved off, so the centre strip is now the part above the line.
        yield return StartRoutine(Cut(bottomLine, above: centerJiaoTiao));
        yield return bottomJiaoTiao.Obj.TweenMoveY(bottomJiaoTiao.Obj.Position.Y - 1, 1);
        FinishStep();
        MoveOut();
    }

    // The part above the line is raised over the blade meanwhile, so that the blade seems to run through the sheet.
    private IEnumerable<Wait> Cut(LineRenderer line, SpriteRenderer above)
    {
        above.Order = 1;
        Prop.InWorking = true;
        yield return Obj.TweenPath([.. line.Points.Select(line.Obj.ToWorld)], 1);
        Prop.InWorking = false;
        above.Order = -1;
    }
}
