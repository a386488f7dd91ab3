namespace Bonkaro.Game.Care.Role2;

/// <summary>A pen that draws in plastic.</summary>
public sealed class DaYinBi : BaseProp;
