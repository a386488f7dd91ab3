/*
 * Waits for a step to finish and, if a live tool had asked for work, runs a tween that calls Pose
 * until the object is back on its floor.
 */
namespace Bonkaro.Content.Care.Role2;

/// <summary>Makes its object hop when the player has finished a piece of work.</summary>
public sealed class HopForJoy : Component
{
    private const float Seconds = 0.7f;
    private const float Height = 0.9f;
    private const int Hops = 2;

    private static readonly Vector2 Stretch = new(-0.02f, 0.02f);

    private Vector2 _floor;

    protected override void OnCreated()
    {
        // Read once at creation, so every hop starts and ends at that height, and moving the
        // object later does not move its floor.
        _floor = Obj.LocalPosition;
        this.RegHandler(EStep.OnStepFinish, OnStepFinish);
    }

    private void OnStepFinish()
    {
        if (Stage.Running<BaseTool>().Any(tool => tool is { HasAskedForWork: true, Obj.IsDoomed: false }))
        {
            Tweens.Run(Obj, Seconds, Pose).Eased(Ease.Linear);
        }
    }

    private void Pose(float share)
    {
        // The landings fall at 0.35 and 0.7 seconds. Scale is set around 1 and not around the
        // object's former scale, so the object should rest at 1.
        float lift = MathF.Abs(float.SinPi(Hops * share)) * (1 - (share / 2));
        Obj.LocalPosition = _floor + new Vector2(0, Height * lift);
        Obj.LocalScale = Vector2.One + (Stretch * lift);
    }
}
