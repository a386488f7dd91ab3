/*
 * Posts its own step to Arrivals until the set number of turns has passed, then resolves once and
 * hands the outcome to the callback.
 */
namespace Bonkaro.Engine;

/// <summary>One load by address.</summary>
public sealed class AssetRequest<T>
    where T : class
{
    private readonly Func<T> _resolve;
    private readonly Action<T?>? _done;
    private readonly int _frames;
    private int _waited;

    internal AssetRequest(string address, Func<T> resolve, Action<T?>? done, int frames = 1)
    {
        Address = address;
        _resolve = resolve;
        _done = done;
        _frames = frames;
        Arrivals.Post(Advance);
    }

    public string Address { get; }

    /// <summary>
    /// Turns true before the asset is resolved, and stays true after a failure, so check the result
    /// too.
    /// </summary>
    public bool IsDone => _waited == _frames;

    public float Progress => _waited / (float)_frames;

    /// <summary>Null until it is done, when it failed, and after its release.</summary>
    public T? Result { get; private set; }

    public void Release() => Result = null;

    private void Advance()
    {
        _waited++;
        if (_waited < _frames)
        {
            Arrivals.Post(Advance);
            return;
        }

        try
        {
            Result = _resolve();
        }
        catch (Exception error)
        {
            Log.Error($"Loading {Address} failed: {error}");
        }

        // Runs after a failure as well, with null; being outside the try, its own exceptions are
        // not logged as a failed load.
        _done?.Invoke(Result);
    }
}
