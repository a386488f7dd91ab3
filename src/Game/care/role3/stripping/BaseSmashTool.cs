namespace Bonkaro.Game.Care.Role3;

/// <summary>A tool that knocks something to pieces with one of the three hammers.</summary>
public abstract class BaseSmashTool<TPiece> : Role3Tool
    where TPiece : Component
{
    private const float HammerReach = 3;

    public required AudioClip soundYinBo;
    public required AudioClip soundMuChui;
    public required AudioClip soundTieChui;

    /// <summary>Takes up the hammer of the picked card, and gives it its sound.</summary>
    protected void TakeHammer()
    {
        var hammer = CurUseProp = Util.OnlyShowTargetProp(allProps, PickedCard);
        hammer.sound = hammer.Name.Contains("MuChui") ? soundMuChui : hammer.Name.Contains("TieChui") ? soundTieChui : soundYinBo;
        hammer.OnInit();
    }

    /// <summary>Takes pieces out of the list as the hammer passes. Once a share of them is gone, the rest go too.</summary>
    protected Wait Smash(List<TPiece> pieces, float enough) =>
        Hold(StartRoutine(KnockOff(pieces, enough)), WorkWhile, new SweepGoal(() => pieces.Select(piece => piece.Obj.Position)));

    protected abstract void SuiPianDropDown(TPiece piece);

    private IEnumerable<Wait> KnockOff(List<TPiece> pieces, float enough)
    {
        float count = pieces.Count;
        while (pieces.Count > 0)
        {
            yield return Wait.Until(() => Input.PointerHeld);
            SendOff(pieces, piece => piece.Obj.Position.DistanceTo(DragTarget.Position) < HammerReach);
            if (1 - (pieces.Count / count) >= enough)
            {
                SendOff(pieces, _ => true);
            }

            ReportProgress(1 - (pieces.Count / count));
        }
    }

    private void SendOff(List<TPiece> pieces, Predicate<TPiece> which)
    {
        foreach (var piece in pieces.FindAll(which))
        {
            pieces.Remove(piece);
            SuiPianDropDown(piece);
        }
    }
}
