namespace Bonkaro.Game.Gameplay;

/// <summary>Scissors.</summary>
public sealed class JianDao : SheddingProp;
