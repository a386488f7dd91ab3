namespace Bonkaro.Game.Gameplay;

/// <summary>Garden shears.</summary>
public sealed class YuanYiJian : SheddingProp;
