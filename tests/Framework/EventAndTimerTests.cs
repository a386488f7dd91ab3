/*
 * Pins down the rules of events and timers: unique keys, the order of handlers, the frames on
 * which timers fire, and what ends them. Handlers and timers can be tied to a component, and then
 * they end with it, though not at the same moment. Time is advanced by hand, so calls can be
 * counted exactly.
 */
namespace Bonkaro.Tests.Framework;

public sealed class EventAndTimerTests
{
    [Fact]
    public void NoTwoEventsShareAKey()
    {
        // Event enums are recognised by a member named End. GetValues sorts by value, so SkipLast
        // drops End as long as it is the highest. What remains must fill 0 to 31 without a gap or
        // a repeat.
        var keys = typeof(EStep).Assembly.GetTypes()
            .Where(type => type.IsEnum && type.Namespace == typeof(EStep).Namespace && Enum.IsDefined(type, "End"))
            .SelectMany(type => Enum.GetValues(type).Cast<Enum>().SkipLast(1))
            .Select(Convert.ToInt32);
        Assert.Equal(Enumerable.Range(0, 32), keys.Order());
    }

    [Fact]
    public void HandlersRunInOrderOverTheLiveList() => Fresh.Run(static () =>
    {
        string heard = "";
        void Leaver()
        {
            heard += "a";
            EventMgr.UnRegHandler(EStep.SkipStep, Leaver);
        }

        void Next() => heard += "b";
        void Late(ArgTuple? tuple) => heard += tuple.Get<int>();
        EventMgr.RegHandler(EStep.SkipStep, Leaver);
        EventMgr.RegHandler(EStep.SkipStep, Next);
        EventMgr.RegHandler(EStep.SkipStep, Next);
        EventMgr.RegHandler(EStep.SkipStep, () => EventMgr.RegHandler(EStep.SkipStep, Late));

        // Leaver adds "a" and removes itself, so Next slips into its place and is passed over in
        // this round. Late is added during the round and still hears it, giving "a1". The second
        // round gives "b2": registering Next or Late again has added nothing.
        EventMgr.Notify(EStep.SkipStep, new ArgTuple(1));
        EventMgr.Notify(EStep.SkipStep, new ArgTuple(2));
        EventMgr.UnRegHandler(EStep.SkipStep);
        EventMgr.Notify(EStep.SkipStep, new ArgTuple(3));

        Assert.Equal("a1b2", heard);
    });

    [Fact]
    public void DisablingAnObjectEndsItsTimersAndDestroyingItEndsItsHandlers() => Fresh.Run(static () =>
    {
        using var game = TestGame.AtTitle();
        var owner = Stage.Add(new SceneObject("Owner")).Add(new CanvasGroup());
        int events = 0, ticks = 0;
        owner.RegHandler(E.temp3, () => events++);
        owner.StartTimer(() => ticks++, doTimes: TimerMgr.Forever, repeatInterval: 0);
        Fresh.Frames(2);

        // Disabling ends the timer for good after two ticks, but the handler still hears the event
        // that follows. Destroying the object silences that too.
        owner.Obj.Active = false;
        EventMgr.Notify(E.temp3);
        owner.Obj.Active = true;
        owner.Obj.Destroy();
        Fresh.Frames(2);
        EventMgr.Notify(E.temp3);

        Assert.Equal((1, 2), (events, ticks));
    });

    /// <summary>
    /// A step is 1/16 second, which a float holds exactly. A delay of 0.25 is thus frame 4, and an
    /// interval of 0.3, or 4.8 frames, is rounded up: 2, 7, 12. A count of -1 repeats without end,
    /// and 0 never calls.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, 1f, "1")]
    [InlineData(0.25f, 1, 1f, "4")]
    [InlineData(0f, 3, 0.25f, "1 5 9")]
    [InlineData(0.125f, -1, 0.3f, "2 7 12")]
    [InlineData(0f, 3, 0f, "1 2 3")]
    [InlineData(0.1f, 0, 1f, "")]
    public void TimersCallOnTheseFrames(float delay, int times, float interval, string frames) => Fresh.Run(
        static (float delay, int times, float interval, string frames) =>
        {
            Stage.Add(new SceneObject("Root")).Add(new GameRoot { Enabled = false });
            List<long> calls = [];
            TimerMgr.StartTimer(() => calls.Add(Clock.FrameNumber), delay, times, interval);
            for (int i = 0; i < 16; i++)
            {
                Frame.Step(1 / 16f);
            }

            Assert.Equal(frames, string.Join(' ', calls));
        },
        delay, times, interval, frames);

    [Fact]
    public void ATimerStandsStillInAPauseOutlivesTheSceneAndCanEndItself() => Fresh.Run(static () =>
    {
        using var game = TestGame.AtTitle();
        int calls = 0, id = 0;
        // The callback reads id when it runs, by which time StartTimer has returned and set it.
        id = TimerMgr.StartTimer(() => { calls++; TimerMgr.EndTimer(id); }, 0.5f, TimerMgr.Forever, 0);
        Clock.Scale = 0;
        ResMgr.LoadSceneAsync("Empty");
        Fresh.Seconds(1);
        Assert.Equal(0, calls);

        Clock.Scale = 1;
        Fresh.Seconds(1);
        Assert.Equal(1, calls);
    });
}
