namespace Bonkaro.Engine;

/// <summary>
/// Makes its object's subtree part of the screen instead of the world: its world space is screen pixels, no camera sees it,
/// and it is drawn over the camera's picture, lowest order first, in plain hierarchy order.
/// </summary>
public class ScreenLayer : Component
{
    public int Order { get; set; }
}
