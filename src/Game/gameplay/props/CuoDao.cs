namespace Bonkaro.Game.Gameplay;

/// <summary>A file.</summary>
public sealed class CuoDao : BaseProp;
