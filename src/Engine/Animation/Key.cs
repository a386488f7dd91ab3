namespace Bonkaro.Engine;

/// <summary>
/// A value at a time, and the ease that leads up to it. Write it as a tuple: <c>(0.5f, 30)</c>, <c>(0.5f, 1, -2)</c>,
/// <c>(0.5f, point)</c>, each with an <see cref="Engine.Ease"/> last when it is not to be the gentle default.
/// </summary>
public readonly record struct Key(float Time, Vector4 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, new(key.Value));

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, new(key.Value), key.Ease);

    public static implicit operator Key((float Time, Vector2 Value) key) => new(key.Time, new(key.Value, 0, 0));

    public static implicit operator Key((float Time, Vector2 Value, Ease Ease) key) => new(key.Time, new(key.Value, 0, 0), key.Ease);

    public static implicit operator Key((float Time, float X, float Y) key) => new(key.Time, new(key.X, key.Y, 0, 0));

    public static implicit operator Key((float Time, float X, float Y, Ease Ease) key) => new(key.Time, new(key.X, key.Y, 0, 0), key.Ease);
}
