namespace Bonkaro.Game.Gameplay;

/// <summary>Marks a hand that a tool shows by itself. While one is up, the <see cref="GestureHint"/> keeps away.</summary>
public sealed class HintHand : Component;
