namespace Bonkaro.Content.Care;

/// <summary>When a piece of work is finished, makes its object hop, and shows a smile until the next step starts.</summary>
public sealed class Pleased : Component
{
    private const float HopSeconds = 0.7f;
    private const int Hops = 2;

    private static readonly Vector2 Stretch = new(-0.02f, 0.02f);

    public SceneObject? Smile { get; init; }

    /// <summary>0 for a doll that has to keep still, because things lie on it that would not hop along.</summary>
    public float HopHeight { get; init; }

    /// <summary>How high a hop and its smaller echo are, from 0 to 1, at this share of their time.</summary>
    public static float Lift(float share) => MathF.Abs(float.SinPi(Hops * share)) * (1 - (share / 2));

    protected override void OnCreated()
    {
        this.RegHandler(EStep.OnStepFinish, Rejoice);
        this.RegHandler(EStep.OnStartNextStep, () => Smile?.Active = false);
    }

    private void Rejoice()
    {
        // A picker finishes as soon as it opens, with nothing to be pleased about yet.
        if (!Stage.Running<BaseTool>().Any(tool => tool is { HasAskedForWork: true, Obj.IsDoomed: false }))
        {
            return;
        }

        Smile?.Active = true;
        if (HopHeight > 0)
        {
            var floor = Obj.LocalPosition;
            Tweens.Run(Obj, HopSeconds, share => Hop(floor, share)).Eased(Ease.Linear);
        }
    }

    private void Hop(Vector2 floor, float share)
    {
        float lift = Lift(share);
        Obj.LocalPosition = floor + new Vector2(0, HopHeight * lift);
        Obj.LocalScale = Vector2.One + (Stretch * lift);
    }
}
