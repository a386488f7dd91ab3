namespace Bonkaro.Game.Framework;

/// <summary>The second doll.</summary>
public enum ERole2 : ushort
{
    CollectObj = EGameUI.End,
    End,
}
