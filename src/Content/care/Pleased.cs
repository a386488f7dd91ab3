namespace Bonkaro.Content.Care;

/// <summary>Shows a smile from the moment a step is finished until the next one starts.</summary>
public sealed class Pleased : Component
{
    public required SceneObject Smile { get; init; }

    protected override void OnCreated()
    {
        this.RegHandler(EStep.OnStepFinish, () => Smile.Active = true);
        this.RegHandler(EStep.OnStartNextStep, () => Smile.Active = false);
    }
}
