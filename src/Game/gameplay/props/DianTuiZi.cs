namespace Bonkaro.Game.Gameplay;

/// <summary>Electric clippers.</summary>
public sealed class DianTuiZi : SheddingProp;
