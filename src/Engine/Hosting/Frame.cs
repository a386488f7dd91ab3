/*
 * Advances the clock first, then input, fixed steps, ticks, routines, arrivals and tweens, and
 * sweeps the stage after the late phase.
 */
namespace Bonkaro.Engine;

/// <summary>One frame of everything but drawing, in its fixed order.</summary>
public static class Frame
{
    private static double _fixedTime;

    public static void Step(float seconds)
    {
        // Counted before anything runs, so answers posted during this frame wait for a later one.
        int arrivalsDue = Arrivals.Count;
        Clock.Advance(seconds);
        Input.Advance(Settling.TakesPress);
        Keyboard.Advance();
        RunFixedSteps();
        PointerEvents.Advance();
        Stage.Run(FramePhase.First);
        Stage.Run(FramePhase.Tick);
        Routine.ResumeAll();
        Arrivals.Deliver(arrivalsDue);
        Tweens.Advance();
        Stage.Run(FramePhase.Late);
        Stage.Sweep();
        Heap.CollectIfDue();
    }

    private static void RunFixedSteps()
    {
        float frameDelta = Clock.Delta;
        Clock.Delta = Clock.FixedStep;
        for (; _fixedTime + Clock.FixedStep <= Clock.Time; _fixedTime += Clock.FixedStep)
        {
            Physics.ShowAt(1);
            Stage.Run(FramePhase.Fixed);
            Physics.Step();
        }

        // After 0.05 seconds from zero, two steps have run and the rest shows at about 0.5.
        Physics.ShowAt((float)(Clock.Time - _fixedTime) / Clock.FixedStep);
        Clock.Delta = frameDelta;
    }
}
