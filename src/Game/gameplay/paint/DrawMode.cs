namespace Bonkaro.Game.Gameplay;

public enum DrawMode
{
    /// <summary>The layer appears where the brush passes.</summary>
    Draw,

    /// <summary>The layer disappears where the brush passes.</summary>
    Erase,
}
