namespace Bonkaro.Game.Framework;

/// <summary>The type cards of the decorate mode.</summary>
public enum ETypeSelectUI : ushort
{
    /// <summary>Carries the text id of the chosen card.</summary>
    OnSelectFinish = ETumblet.End,
    End,
}
