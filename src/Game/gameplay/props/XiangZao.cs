namespace Bonkaro.Game.Gameplay;

/// <summary>Scented soap.</summary>
public sealed class XiangZao : BaseProp;
