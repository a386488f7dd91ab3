namespace Bonkaro.Game.Framework;

/// <summary>The strip of tool cards.</summary>
public enum EToolSelectUI : ushort
{
    OnCardUnFold = ELoadUI.End,
    OnFold,
    End,
}
