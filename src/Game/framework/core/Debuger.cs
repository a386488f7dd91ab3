namespace Bonkaro.Game.Framework;

/// <summary>Two values for developers to set in the first scene. They do not change how the game behaves.</summary>
public sealed class Debuger : SingletonMono<Debuger>
{
    public bool loadLocal;
    public int age;
}
