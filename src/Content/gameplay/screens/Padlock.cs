namespace Bonkaro.Content.Gameplay;

/// <summary>Hangs a padlock on a button for as long as that cannot be used.</summary>
public sealed class Padlock : Component
{
    public required Button button;
    public required SceneObject picture;

    protected override void LateTick() => picture.Active = !button.Interactable;
}
