namespace Bonkaro.Game.Gameplay;

/// <summary>A towel.</summary>
public sealed class MaoJin : BaseProp;
