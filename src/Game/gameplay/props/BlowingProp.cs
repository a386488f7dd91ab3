/*
 * Casts a ray from the nozzle on each tick while working, and sends the rubbish it hits flying to
 * the left. When a flight ends, Collect marks the piece and checks the count, which CountOff
 * lowers on each CollectObj event. The finish is announced once, guarded by a flag.
 */
using Bonkaro.Game.Care.Role2;

namespace Bonkaro.Game.Gameplay;

/// <summary>A prop that blows away the rubbish to its left, and reports when none is left.</summary>
public abstract class BlowingProp : BaseProp
{
    public const float Range = 10;

    /// <summary>How much rubbish is still to be blown away.</summary>
    public int activeRubbishNum;

    private const float FlightLength = 35;
    private const float FlightSeconds = 0.5f;

    private bool isFinishRubbishObj;

    /// <summary>The nozzle, from which the wind blows.</summary>
    public BoxCollider box2D => field ??= pos.GetOrAdd<BoxCollider>();

    public override void OnInit()
    {
        base.OnInit();
        this.RegHandler(ERole2.CollectObj, CountOff);
    }

    protected override void OnStartWork()
    {
        base.OnStartWork();
        box2D.Enabled = true;
    }

    protected override void OnEndWork()
    {
        base.OnEndWork();
        box2D.Enabled = false;
    }

    protected override void Tick()
    {
        if (!InWorking)
        {
            return;
        }

        // The ray follows the nozzle's own left, so turning the prop turns the wind.
        var hits = Casts.Ray(box2D.Obj.Position, -box2D.Obj.Right, Range, Layers.Mask(LaJiClass.RubbishLayer));
        foreach (var item in hits.Select(hit => hit.Collider.Obj).Where(item => item.Tag == LaJiClass.RubbishTag))
        {
            item.TweenRotate(item.Rotation + 170, FlightSeconds);
            // The end point is measured from the prop, not the piece: with the prop at X 4, it is
            // -31.
            item.TweenMoveX(Obj.Position.X - FlightLength, FlightSeconds).OnComplete(() => Collect(item.Get<LaJiClass>()));
        }
    }

    private void CountOff() => activeRubbishNum--;

    private void Collect(LaJiClass rubbish)
    {
        rubbish.isChuiFei = true;
        // Several pieces may land after the count reaches zero, and the flag keeps them from
        // reporting again.
        if (activeRubbishNum == 0 && !isFinishRubbishObj)
        {
            isFinishRubbishObj = true;
            EventMgr.Notify(ECareTool.RubbishIsFinish);
        }
    }
}
