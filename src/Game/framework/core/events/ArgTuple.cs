namespace Bonkaro.Game.Framework;

/// <summary>The arguments that a module, a screen or an event handler is given.</summary>
public sealed class ArgTuple(params object?[] items)
{
    public int Count => items.Length;

    public object? this[int index] => items[index];
}
