namespace Bonkaro.Game.Gameplay;

/// <summary>Knows whether a finger is over its interface element.</summary>
public abstract class PointerFlag<T> : SingletonMono<T>, IHoverHandler
    where T : PointerFlag<T>
{
    public bool isEnter;

    public void OnPointerEnter(PointerEvent pointer) => isEnter = true;

    public void OnPointerExit(PointerEvent pointer) => isEnter = false;
}
