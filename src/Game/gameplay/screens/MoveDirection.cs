namespace Bonkaro.Game.Gameplay;

/// <summary>The side from which a page of the cabinet comes, or to which it goes.</summary>
public enum MoveDirection
{
    Left,
    Up,
    Right,
    Down,
    None,
}
