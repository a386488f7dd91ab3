namespace Bonkaro.Engine;

/// <summary>
/// Hears a finger go down on its object, or on a descendant that does not listen itself, and come up again anywhere.
/// </summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Also runs when a drag of something else takes the finger over.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The finger came up on the object where it went down, and dragged nothing meanwhile.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
