/*
 * Clears the insects from four places at once, with a ClearPlace routine for each, so the player
 * may tap them in any order. Every burst goes through OnClickChongZi, which counts it in the
 * shared _burst; the step finishes when the count reaches the number of insects.
 */
namespace Bonkaro.Game.Care.Role1;

/// <summary>Taps the insects off the bear.</summary>
public sealed class QuChongTool : BaseTool
{
    private const int SharedHint = 3;

    private int _burst;

    private static RoleLayer RoleLayer => CareRole1.Ins.roleLayer;

    public override void OnInit()
    {
        base.OnInit();
        FrameCamera(new(0, 28), size: 24);
        for (int hint = 0; hint <= SharedHint; hint++)
        {
            StartRoutine(ClearPlace(hint));
        }
    }

    private IEnumerable<Wait> ClearPlace(int place)
    {
        var hint = RoleLayer.objChongZiHint[place];
        hint.Active = true;
        int insect = place;
        // The last place holds two insects: the first tap bursts number 3, the second number 4,
        // and only the second goes on to the frayed spot.
        if (place == SharedHint)
        {
            yield return Wait.For(done => StartClickCheck(hint, done));
            OnClickChongZi(insect);
            insect++;
        }

        yield return TapHint(hint);
        var frayed = RoleLayer.srKaiXian[place];
        OnClickChongZi(insect).OnComplete(() => frayed.TweenAlpha(0, 1));
    }

    private Playback OnClickChongZi(int index)
    {
        var insect = RoleLayer.skeletonChongZi[index];
        // Holds the insect still while it bursts.
        insect.Obj.Parent!.PauseTweens();
        this.StartTimer(() => Buzz("JiChongZi", EAudioSuffix.mp3), 0.5f);
        CareRole1.Ins.SetAnimation("ouch");
        _burst++;
        // This is reached on the tap itself, so the step finishes while the last burst is still
        // playing.
        if (_burst == RoleLayer.skeletonChongZi.Count)
        {
            FinishStep();
        }

        return insect.SetAnimation("baozha").OnComplete(insect.Obj.Destroy);
    }
}
