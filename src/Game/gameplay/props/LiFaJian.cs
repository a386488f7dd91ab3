namespace Bonkaro.Game.Gameplay;

/// <summary>A barber's scissors.</summary>
public sealed class LiFaJian : SheddingProp;
