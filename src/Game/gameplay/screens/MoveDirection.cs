namespace Bonkaro.Game.Gameplay;

public enum MoveDirection
{
    Left,
    Up,
    Right,
    Down,
    None,
}
