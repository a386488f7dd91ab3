using System.Reflection;
using Bonkaro.Playtest;

namespace Bonkaro.Tests;

/// <summary>Runs a test in a <see cref="FreshCopy"/> of the game, with no scene and no device.</summary>
public static class Fresh
{
    /// <summary>Runs a static lambda; an error that it logs and does not take from <see cref="Errors"/> fails the test.</summary>
    public static void Run(Action test) => Run(test, []);

    /// <summary>The same with arguments, which must be of the standard library's types.</summary>
    public static void Run(Delegate test, params object?[] arguments) => FreshCopy.Call(RunHere, test.Method, arguments);

    /// <summary>The errors logged so far. A test that expects some checks them and clears the list.</summary>
    public static List<string> Errors { get; } = [];

    /// <summary>Steps frames of a sixtieth of a second.</summary>
    public static void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Frame.Step(1 / 60f);
        }
    }

    /// <summary>
    /// Steps frames until what a worker does comes to pass. Workers share the thread pool with every other test, so on a busy
    /// machine one may start long after it was asked: only <see cref="Patience.Limit"/> ends the wait, naming what it was for.
    /// </summary>
    public static void FramesUntil(Func<bool> done, string what)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        var spin = new SpinWait();
        int frames = 0;
        for (; !done(); frames++)
        {
            if (waited.Elapsed > Patience.Limit)
            {
                Patience.GiveUp(what, $"{frames} frames went by.");
            }

            Frames();
            spin.SpinOnce();
        }
    }

    public static void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60));

    private static void RunHere(MethodBase test, object?[] arguments)
    {
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
            {
                Errors.Add(message);
            }
        };
        FreshCopy.Invoke(test, arguments);
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }
}
