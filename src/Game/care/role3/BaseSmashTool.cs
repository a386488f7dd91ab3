namespace Bonkaro.Game.Care.Role3;

/// <summary>A tool that knocks something to pieces with one of the three hammers.</summary>
public abstract class BaseSmashTool : Role3Tool
{
    private const float HammerReach = 3;

    public AudioClip? soundYinBo;
    public AudioClip? soundMuChui;
    public AudioClip? soundTieChui;

    /// <summary>Takes up the hammer of the picked card, and gives it its sound.</summary>
    protected void TakeHammer()
    {
        CurUseProp = Util.OnlyShowTargetProp(allProps, PickedCard);
        Prop.sound = Prop.Name switch
        {
            "MuChui" => soundMuChui,
            "TieChui" => soundTieChui,
            _ => soundYinBo,
        };
        Prop.OnInit();
    }

    /// <summary>Takes pieces out of the list as the hammer passes. Once a share of them is gone, the rest go too.</summary>
    protected Wait Smash<T>(List<T> pieces, float enough, Action<T> sendOff)
        where T : Component =>
        Hold(StartRoutine(KnockOff(pieces, enough, sendOff)), WorkWhile, new SweepGoal(() => pieces.Select(piece => piece.Obj.Position)));

    private IEnumerable<Wait> KnockOff<T>(List<T> pieces, float enough, Action<T> sendOff)
        where T : Component
    {
        float count = pieces.Count;
        while (pieces.Count > 0)
        {
            yield return Wait.Until(() => Input.PointerHeld);
            var hit = pieces.FindAll(piece => piece.Obj.Position.DistanceTo(DragTarget.Position) < HammerReach);
            bool isEnough = 1 - ((pieces.Count - hit.Count) / count) >= enough;
            foreach (var piece in isEnough ? [.. pieces] : hit)
            {
                pieces.Remove(piece);
                sendOff(piece);
            }

            ReportProgress(1 - (pieces.Count / count));
        }
    }
}
