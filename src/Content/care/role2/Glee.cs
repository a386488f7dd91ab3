/*
 * Listens for the end and the start of steps and answers on its own object. When a step finishes,
 * Rejoice shows the smile and runs a short tween of two hops; the next step's start hides the
 * smile again.
 */
namespace Bonkaro.Content.Care.Role2;

/// <summary>Makes her hop when a piece of work is finished, and smile until the next begins.</summary>
public sealed class Glee : Component
{
    private const float HopSeconds = 0.7f;
    private const float HopHeight = 0.9f;
    private const int Hops = 2;

    private static readonly Vector2 Stretch = new(-0.02f, 0.02f);

    public required SceneObject Smile { get; init; }

    protected override void OnCreated()
    {
        this.RegHandler(EStep.OnStepFinish, Rejoice);
        this.RegHandler(EStep.OnStartNextStep, () => Smile.Active = false);
    }

    private void Rejoice()
    {
        // A step that ends without a running tool that has asked for work, and is not about to be
        // removed, brings no hop and no smile.
        if (!Stage.Running<BaseTool>().Any(tool => tool is { HasAskedForWork: true, Obj.IsDoomed: false }))
        {
            return;
        }

        Smile.Active = true;
        var floor = Obj.LocalPosition;
        Tweens.Run(Obj, HopSeconds, share =>
        {
            // The sine gives two arcs and the factor shrinks the second: lift peaks near 0.875 at
            // a quarter of the time and near 0.625 at three quarters, and is 0 at the end.
            float lift = MathF.Abs(float.SinPi(Hops * share)) * (1 - (share / 2));
            (Obj.LocalPosition, Obj.LocalScale) = (floor + new Vector2(0, HopHeight * lift), Vector2.One + (Stretch * lift));
        }).Eased(Ease.Linear);
    }
}
