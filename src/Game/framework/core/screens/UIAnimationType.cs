namespace Bonkaro.Game.Framework;

public enum UIAnimationType
{
    Scale = 1,
    Move = 2,
}
