namespace Bonkaro.Game.Gameplay;

/// <summary>A pump that sucks up water.</summary>
public sealed class ChouShuiJi : BaseProp;
