namespace Bonkaro.Engine;

/// <summary>Hears a finger that went down on its object, or on a descendant, move away.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
