namespace Bonkaro.Engine;

/// <summary>Game time, real time and the calendar, all of which come from the host.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;
    public const float LongestFrame = 0.1f;

    /// <summary>Game seconds per real second; 0 pauses the game.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds of this frame, or <see cref="FixedStep"/> during a fixed step.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }

    public static double Time { get; private set; }

    public static double UnscaledTime { get; private set; }

    public static long FrameNumber { get; private set; }

    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Calendar.GetLocalNow().DateTime;

    internal static void Advance(float seconds)
    {
        FrameNumber++;
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
    }
}
