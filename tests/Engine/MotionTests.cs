/*
 * Checks tweens and skeleton clips by stepping time by hand, then reading poses or the callbacks
 * recorded in a list. Each body goes through Fresh.Run, sets up its objects on the stage and lets
 * time pass with Fresh.Seconds or Frame.Step. What is called between two steps, and in which
 * order, is what the tests are about.
 */
namespace Bonkaro.Tests.Engine;

public sealed class MotionTests
{
    [Theory]
    [InlineData("finishes", "complete end")]
    [InlineData("is killed", "end")]
    [InlineData("loses its target", "")]
    public void ATweenTellsCompletionFromItsEnd(string fate, string expected) => Fresh.Run(
        static (string fate, string expected) =>
        {
            List<string> calls = [];
            var obj = Stage.Add(new("obj"));
            var tween = obj.TweenMoveX(4, 1).OnComplete(() => calls.Add("complete")).OnEnd(() => calls.Add("end"));
            Fresh.Seconds(0.5f);
            // Halfway through its time the move is at 3 of 4 rather than 2, as an ease-out gives:
            // 1 - 0.5 * 0.5 = 0.75.
            Assert.Equal(3, obj.Position.X, 0.01f);
            (fate switch { "is killed" => tween.Kill, "loses its target" => obj.Destroy, _ => (Action?)null })?.Invoke();
            Fresh.Seconds(1);
            Assert.Equal(expected, string.Join(' ', calls));
        },
        fate,
        expected);

    [Fact]
    public void AClipStartsFromItsOwnPoseWhateverPlayedBefore() => Fresh.Run(static () =>
    {
        var (rig, patch) = (new Rig(Stage.Add(new("doll"))), new Sprite("patch", new PixelTexture(1, 1)));
        var (arm, tear) = (rig.Bone("arm", new(1, 0)), rig.Slot(new("tear", new PixelTexture(1, 1))));
        // mend ends with the tear hidden and the arm moved by (0, 2) to (1, 2). wave starts from
        // that end pose although mend is not played first.
        rig.Clip("mend", 1).Hide(0.5f, "tear").Move("arm", (1, 0, 2));
        rig.Clip("wave", 1, from: "mend").Turn("arm", (1, 90)).Swap(0.1f, "tear", tear.Sprite!);

        rig.Skeleton.Play("wave");
        // The patch must outlast the clip's swap, at 0.1 seconds, to the picture the slot began
        // with.
        rig.Skeleton.SetPicture("tear", patch);
        Fresh.Seconds(2);
        Assert.Equal((false, new(1, 2), 90, patch), (tear.Obj.Active, arm.Position, arm.Rotation, tear.Sprite));

        // The starting pose is there at once, with no frame in between, and nothing of wave or of
        // mend's own end is left.
        rig.Skeleton.Play("mend");
        Assert.Equal((true, new(1, 0), 0), (tear.Obj.Active, arm.Position, arm.Rotation));
        Assert.Throws<KeyNotFoundException>(() => rig.Skeleton.Play("dance"));
    });

    [Fact]
    public void EventsComeOnceInOrderEvenInALongFrameAndNotAfterAReplacement() => Fresh.Run(static () =>
    {
        List<string> calls = [];
        var rig = new Rig(Stage.Add(new("doll")));
        rig.Clip("quick", 0.05f).Event(0.04f, "second").Event(0.01f, "first");
        rig.Skeleton.Play("quick").OnComplete(() => calls.Add("replaced"));
        rig.Skeleton.Play("quick").OnEvent(calls.Add).OnComplete(() => calls.Add("complete"));
        // This one frame passes both events and the end at 0.05. The further second shows that
        // nothing is told twice.
        Frame.Step(0.1f);
        Fresh.Seconds(1);
        Assert.Equal(["first", "second", "complete"], calls);
    });
}
