namespace Bonkaro.Game.Gameplay;

/// <summary>A plastic brush.</summary>
public sealed class SuLiaoShua : FoamingProp;
