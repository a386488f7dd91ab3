namespace Bonkaro.Content.Care;

/// <summary>Shows its object's picture only while none of some other objects is switched on.</summary>
public sealed class Understudy : Component
{
    public required List<SceneObject> Stars { get; init; }

    protected override void OnEnabled() => LateTick();

    protected override void LateTick() => Obj.Get<Renderer>().Enabled = !Stars.Exists(star => star.Active);
}
