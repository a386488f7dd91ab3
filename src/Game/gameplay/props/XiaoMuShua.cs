namespace Bonkaro.Game.Gameplay;

/// <summary>A small wooden brush.</summary>
public sealed class XiaoMuShua : FoamingProp;
