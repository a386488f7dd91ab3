namespace Bonkaro.Engine;

/// <summary>
/// The least of the last few values taken, in constant time a value: a ring of those that could still be the least, rising from
/// the oldest, which never holds more than the window.
/// </summary>
public sealed class SlidingLeast(int window)
{
    private readonly long[] _at = new long[window];
    private readonly float[] _value = new float[window];
    private long _taken;
    private int _front;
    private int _count;

    /// <returns>The least of this value and the <c>window - 1</c> taken before it.</returns>
    public float Take(float value)
    {
        var now = _taken++;

        // The value leaving the window goes before the new one comes in, so that a rising run, which drops none from the back,
        // can never fill the ring past its size.
        if (_count > 0 && _at[_front] <= now - window)
        {
            _front = (_front + 1) % window;
            _count--;
        }

        while (_count > 0 && _value[(_front + _count - 1) % window] >= value)
        {
            _count--;
        }

        var back = (_front + _count++) % window;
        (_at[back], _value[back]) = (now, value);
        return _value[_front];
    }
}
