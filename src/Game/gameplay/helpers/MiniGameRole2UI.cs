namespace Bonkaro.Game.Gameplay;

/// <summary>Keeps an object under the pointer, pressed or not, and inside the view.</summary>
public sealed class MiniGameRole2UI : Component
{
    public required SceneObject DragTarget;

    protected override void Tick()
    {
        var view = GameCamera.Ins.gameCamera.View;
        DragTarget.Position = Vector2.Clamp(GameCamera.Ins.PointerPos, view.Min, view.Max);
    }
}
