using System.Collections.Concurrent;

namespace Bonkaro.Engine;

/// <summary>Carries answers (assets, web, device messages) into the frame, so that none arrives inside the call that asked.</summary>
public static class Arrivals
{
    private static readonly ConcurrentQueue<Action> Waiting = [];

    /// <summary>May be called from any thread.</summary>
    public static void Post(Action arrival) => Waiting.Enqueue(arrival);

    internal static int Count => Waiting.Count;

    internal static void Deliver(int count)
    {
        for (int i = 0; i < count && Waiting.TryDequeue(out var arrival); i++)
        {
            Log.Guard(arrival);
        }
    }
}
