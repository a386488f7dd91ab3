/*
 * Tests the small movements of a doll: hopping, blinking, and shutting its eyes while a part drops
 * into place. The first test plays through the dressing room for each role and compares photos
 * taken in mid-movement. The second builds a bare doll and steps frames by hand, recording lids
 * and IsPuttingOn after each one.
 */
using Bonkaro.Content.Care;
using Bonkaro.Game.Decorate;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Decorate;

public sealed class LivelyTests
{
    [Fact]
    public void EveryDollHopsAndBlinksButNotInItsPhoto() => Playthrough.Run(
        static robot =>
        {
            foreach (int role in Scenario.Roles)
            {
                robot.EnterDressingRoom(role);
                robot.ChooseType(DecorateTypes.Eyeball);
                var doll = robot.WaitFor<Lively>();
                var floor = doll.Obj.Position;

                robot.PickCard(robot.Cards[0]);
                robot.WaitUntil(() => doll.Obj.Position.Y > floor.Y + 0.3f, seconds: 1);
                string hopping = Photograph(role);
                // Taking the photo in mid-hop must also have put the doll back on its floor.
                Assert.Equal(floor, doll.Obj.Position);

                robot.WaitUntil(() => doll.Lids.ActiveInHierarchy, seconds: 5);
                robot.Shot("blink");
                // The earlier photo was taken in the air and this one with lids shut; being equal,
                // neither movement shows.
                Assert.Equal(hopping, Photograph(role));
                robot.ConfirmLooks();
            }
        },
        prepare: FightScenario.OwnAllRepaired);

    [Fact]
    public void APartDroppedIntoPlaceComesWithItsEyesShutAndOpensThem() => Fresh.Run(static () =>
    {
        var doll = Stage.Add(new("doll"));
        var head = doll.AddChild("head");
        var lids = head.AddChild("lids");
        var lively = doll.Add(new Lively { Lids = lids, Eyes = [] });
        var (shut, puttingOn) = (new List<bool>(), new List<bool>());
        // Moves first, then steps, then records, so entry n is the state after the nth move.
        void Frames(int count, Action? each = null)
        {
            for (int i = 0; i < count; i++)
            {
                each?.Invoke();
                Frame.Step(1 / 60f);
                shut.Add(lids.Active);
                puttingOn.Add(lively.IsPuttingOn);
            }
        }

        Frames(30);
        Assert.DoesNotContain(true, shut);

        // The whole doll hopping is not a drop.
        Frames(30, () => doll.LocalPosition += new Vector2(0, 0.5f));
        Assert.DoesNotContain(true, shut);

        // Nor is a hidden part moving about.
        head.Active = false;
        Frames(30, () => head.LocalPosition += new Vector2(0, 0.66f));
        head.Active = true;
        Assert.DoesNotContain(true, puttingOn);

        Frames(30, () => head.LocalPosition -= new Vector2(0, 0.66f));
        // Three runs of 30 frames fill entries 0 to 89, so the drop begins at 90. The lids' state
        // in that first frame is left open; from 91 on they must be shut.
        Assert.DoesNotContain(false, shut[91..]);
        Assert.DoesNotContain(false, puttingOn[91..]);
        Assert.DoesNotContain(true, puttingOn[..90]);

        (shut, puttingOn) = ([], []);
        // The head now rests, and the eyes must be open from the very first still frame.
        Frames(5);
        Assert.Equal([false, false, false, false, false], shut);
        Assert.DoesNotContain(true, puttingOn);
    });

    private static string Photograph(int role)
    {
        DecorateDataModel.SaveProgress();
        return SavedLooks.Photo(role);
    }
}
