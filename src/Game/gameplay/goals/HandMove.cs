namespace Bonkaro.Game.Gameplay;

/// <summary>What a miming hand does once its finger is down.</summary>
public enum HandMove
{
    Tap,
    Hold,
    Drag,
    Rub,
}
