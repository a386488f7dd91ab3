namespace Bonkaro.Game.Framework;

/// <summary>Events that belong to no group.</summary>
public enum E : ushort
{
    /// <summary>Carries whether the angel's eyeballs show.</summary>
    OnShowAngelYanQiu = ECareTool.End,
    OnTicketCountChanged,
    OnTotalZhuaQuCountChanged,
    temp3,
    temp4,
    temp5,
    temp6,
    End,
}
