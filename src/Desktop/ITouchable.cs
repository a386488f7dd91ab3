namespace Bonkaro.Desktop;

/// <summary>Takes fingers, in the game's screen pixels.</summary>
public interface ITouchable
{
    void Press(int finger, Vector2 position);

    void Move(int finger, Vector2 position);

    void Release(int finger, Vector2 position);
}
