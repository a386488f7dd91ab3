namespace Bonkaro.Engine;

/// <summary>The phone screen that the game sees, whatever the window's size. Pixels count from the lower left.</summary>
public static class Screen
{
    public static Vector2 Size { get; set; } = new(1440, 2560);

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static float Aspect => Size.X / Size.Y;

    public static Rect Area => new(Vector2.Zero, Size);
}
