namespace Bonkaro.Game.Gameplay;

/// <summary>A sponge.</summary>
public sealed class HaiMian : BaseProp;
