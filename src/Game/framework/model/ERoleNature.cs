namespace Bonkaro.Game.Framework;

/// <summary>Whether a doll is an angel or a devil.</summary>
public enum ERoleNature : ushort
{
    Angel,
    Devil,
}
