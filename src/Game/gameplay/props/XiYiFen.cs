namespace Bonkaro.Game.Gameplay;

/// <summary>Washing powder.</summary>
public sealed class XiYiFen : BaseProp;
