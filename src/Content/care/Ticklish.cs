namespace Bonkaro.Content.Care;

/// <summary>Shows a laughing face while a prop is at work on the doll, and for a moment after.</summary>
public sealed class Ticklish : Component
{
    private const float Lingers = 0.3f;

    private float _left;

    public required SceneObject Laugh { get; init; }

    protected override void Tick()
    {
        bool isTickled = Stage.Running<BaseProp>().Any(prop => prop is { InWorking: true, animIsLoop: true });
        _left = isTickled ? Lingers : _left - Clock.Delta;
        Laugh.Active = _left > 0;
    }
}
