namespace Bonkaro.Engine;

/// <summary>Hears a finger come onto its object or a descendant, and leave it or lift off.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
