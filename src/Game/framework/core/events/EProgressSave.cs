namespace Bonkaro.Game.Framework;

/// <summary>The saving of a doll's looks.</summary>
public enum EProgressSave : ushort
{
    OnSaveStart = ERole2.End,
    End,
}
