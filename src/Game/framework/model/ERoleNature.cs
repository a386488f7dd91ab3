namespace Bonkaro.Game.Framework;

public enum ERoleNature : ushort
{
    Angel,
    Devil,
}
