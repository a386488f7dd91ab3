namespace Bonkaro.Game.Gameplay;

/// <summary>A leaf blower.</summary>
public sealed class GuFengJi : BlowingProp;
