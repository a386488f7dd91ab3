/*
 * Checks the scene tree, routines and pointer input one frame at a time. Work runs inside
 * Fresh.Run, and Fresh.Frames or Fresh.Seconds moves time on, so an assertion placed between two
 * such calls sees the state between frames. Witness components write their callbacks into a list
 * that the test owns, which turns callback order into a plain list comparison.
 */
namespace Bonkaro.Tests.Engine;

public sealed class SceneTests
{
    [Fact]
    public void CallbacksWaitForAWholeActiveTreeAndEndWithTheFrame() => Fresh.Run(static () =>
    {
        List<string> calls = [];
        var root = new SceneObject("root");
        var shown = root.AddChild("shown").Add(new Witness(calls));
        var hidden = root.AddChild("hidden").Hidden().Add(new Witness(calls));
        Assert.Empty(calls);

        Stage.Add(root);
        Fresh.Frames();
        // Activation inside a staged tree is what brings the hidden object's first callbacks.
        // Destroy then takes effect at the end of the next frame, so both objects still tick once
        // before they are removed.
        hidden.Obj.Active = true;
        root.Destroy();
        Assert.True(shown.Exists());
        Fresh.Frames();

        Assert.False(shown.Exists());
        Assert.Equal(
            [
                "shown created", "shown first", "shown tick", "hidden created", "hidden first",
                "shown tick", "hidden tick", "shown removed", "hidden removed",
            ],
            calls);
    });

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn() => Fresh.Run(static () =>
    {
        List<string> calls = [];
        Stage.Add(new("faulty")).Add(new Witness(calls) { Fails = true });
        Stage.Add(new("sound")).Add(new Witness(calls));
        Fresh.Frames();
        Assert.Contains("sound tick", calls);
        // RemoveAll returns how many it removed, so this both requires a single logged failure and
        // takes it off the list.
        Assert.Equal(1, Fresh.Errors.RemoveAll(error => error.Contains("tick failed")));
    });

    [Fact]
    public void ACloneRefersIntoItselfAndSharesWhatIsOutside() => Fresh.Run(static () =>
    {
        var (outside, original) = (Stage.Add(new("outside")), Stage.Add(new("card")));
        var face = original.AddChild("face");
        original.Add(new Witness([]) { Others = [face, outside] });

        var copy = original.Clone();

        Assert.Equal("card(Clone)", copy.Name);
        Assert.Equal([copy.Find("face")!, outside], copy.Get<Witness>().Others);
        // The original still naming its own face shows that the clone got a list of its own, not a
        // rewritten shared one.
        Assert.Equal([face, outside], original.Get<Witness>().Others);
    });

    [Fact]
    public void ReparentingKeepsTheWorldPlaceEvenUnderAMirror() => Fresh.Run(static () =>
    {
        // The negative X scale mirrors the bone's children, so the trip in and out must undo a
        // flip as well as a turn. Position may drift by rounding; rotation and scale must return
        // exactly.
        var bone = Stage.Add(new("bone") { LocalPosition = new(5, 1), LocalRotation = 30, LocalScale = new(-2, 2) });
        var tool = Stage.Add(new("tool") { LocalPosition = new(1, 2), LocalRotation = 10 });
        tool.SetParent(bone);
        tool.SetParent(null);
        Assert.True(tool.ActiveInHierarchy);
        Assert.True(tool.Position.DistanceTo(new(1, 2)) < 1e-4f);
        Assert.Equal((10, Vector2.One), (tool.Rotation, tool.Scale));
    });

    [Fact]
    public void ARoutineStartsAtOnceAndEndsWhenItsHostNaps() => Fresh.Run(static () =>
    {
        var host = Stage.Add(new("host")).Add(new Witness([]));
        int steps = 0;
        IEnumerable<Wait> Count()
        {
            for (; ; steps++)
            {
                // The first wait begins inside StartRoutine, so steps reaches 1 at 0.5 s and 2 at
                // 1.0 s. The third is due near 1.5 s, which a zero clock scale never reaches.
                yield return Wait.Seconds(0.5f);
            }
        }

        var routine = host.StartRoutine(Count());
        Fresh.Seconds(1.1f);
        Clock.Scale = 0;
        Fresh.Seconds(1);
        Assert.Equal(2, steps);

        Clock.Scale = 1;
        host.Obj.Active = false;
        host.Obj.Active = true;
        Fresh.Seconds(1);
        Assert.Equal((2, true), (steps, routine.IsDone));
    });

    [Fact]
    public void ATapWithinOneBatchOfEventsIsSeenOverTwoFrames() => Fresh.Run(static () =>
    {
        Input.QueuePress(7, new(10, 10));
        Input.QueueRelease(7, new(12, 10));
        Fresh.Frames();
        Assert.True(Input.PointerPressed && Input.PointerHeld);
        Fresh.Frames();
        Assert.True(Input.PointerReleased && !Input.PointerHeld);
        Fresh.Frames();
        Assert.Empty(Input.Touches);
    });

    private sealed class Witness(List<string> calls) : Component
    {
        public List<SceneObject> Others = [];

        public bool Fails { get; init; }

        protected override void OnCreated() => calls.Add($"{Name} created");

        protected override void OnFirstFrame() => calls.Add($"{Name} first");

        /// <summary>
        /// The throw happens while the argument is evaluated, before Add runs, so a failing witness
        /// leaves no tick entry.
        /// </summary>
        protected override void Tick() => calls.Add(Fails ? throw new InvalidOperationException("tick failed") : $"{Name} tick");

        protected override void OnRemoved() => calls.Add($"{Name} removed");
    }
}
