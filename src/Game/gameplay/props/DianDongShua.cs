namespace Bonkaro.Game.Gameplay;

/// <summary>An electric brush.</summary>
public sealed class DianDongShua : BaseProp;
