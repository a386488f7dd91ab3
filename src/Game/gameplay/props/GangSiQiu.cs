namespace Bonkaro.Game.Gameplay;

/// <summary>A ball of steel wool.</summary>
public sealed class GangSiQiu : BaseProp;
