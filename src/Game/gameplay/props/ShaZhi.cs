namespace Bonkaro.Game.Gameplay;

/// <summary>Sandpaper.</summary>
public sealed class ShaZhi : BaseProp;
