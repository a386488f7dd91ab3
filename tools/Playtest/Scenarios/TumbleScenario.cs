namespace Bonkaro.Playtest;

/// <summary>
/// Ten minutes of random punches, throws, tugs and bombs, fight after fight. The doll must stay in the room, keep its joints closed,
/// and be buried each time.
/// </summary>
public sealed class TumbleScenario : Scenario
{
    private const float Minutes = 10;
    private const int Joints = 5;

    // How far a joint may part under the hardest treatment, and how far it may stay parted.
    private const float WidestGap = 2;
    private const float ClosedGap = 0.1f;

    // A fight takes about a minute of this.
    private const float LongestFight = 240;

    // With less, the doll might die and the cards go while the robot reaches for one.
    private const float SafeHealth = 25;

    private static readonly string[] Bombs = ["ShouLei", "DiLei", "ZhaDan"];

    private float _widestGap;

    public override IEnumerable<string> Names => Roles.Select(role => $"tumble{role}");

    private static FightRole Doll => FightRole.Ins;

    public override void Prepare()
    {
        FightScenario.OwnRepaired(Role);
        FightScenario.OwnWeapons();
    }

    public override void Play(Robot robot)
    {
        robot.Stepped += _ => Watch(robot);
        int fights = 0;
        for (; robot.Elapsed < Minutes * 60; fights++)
        {
            robot.EnterFight(Role);
            robot.Doing($"tumbling, in fight {fights + 1}");
            for (double began = robot.Elapsed; !Doll.IsDeath;)
            {
                robot.Check(
                    robot.Elapsed - began < LongestFight,
                    $"the doll to die within {LongestFight} s, not to stand at {Doll.RoleData.HP} health");
                DoSomething(robot);
            }

            robot.LeaveTicketScreen();
        }

        Console.WriteLine($"{fights} fights; joints parted by {_widestGap:0.00} at most");
    }

    private static void DoSomething(Robot robot)
    {
        Vector2 Anywhere() => Screen.Area.At(robot.Random.Between(0.02f, 0.98f), robot.Random.Between(0.23f, 0.8f));
        switch (robot.Random.Next(8))
        {
            case 0 when Doll.RoleData.HP > SafeHealth:
                // Taking the card that is in use puts it back.
                robot.TakeWeapon(robot.Random.Pick(Bombs));
                break;
            case 1:
                robot.Swipe(Anywhere(), Anywhere());
                break;
            case 2 or 3:
                Fling(robot, Anywhere, fingers: robot.Random.Next(1, 3));
                break;
            case 4:
                // A clock that was dropped onto the doll can wedge a joint open until it goes off.
                robot.WaitUntil(() => Doll.IsDeath || Gaps().Count(gap => gap < ClosedGap) == Joints, 4, "every joint to close");
                break;
            default:
                robot.Punch();
                break;
        }

        robot.Wait(robot.Random.Between(0, 0.6f));
    }

    private static void Fling(Robot robot, Func<Vector2> anywhere, int fingers)
    {
        for (int finger = 0; finger < fingers; finger++)
        {
            robot.Press(Robot.PlaceOn(robot.Random.Pick([.. Doll.Obj.AllInTree<Limb>()]).Obj) ?? anywhere(), finger);
        }

        robot.Wait(0.12f);
        for (int moves = robot.Random.Next(1, 4); moves > 0; moves--)
        {
            robot.Move(robot.Random.Between(0.03f, 0.3f), [.. Enumerable.Range(0, fingers).Select(finger => (finger, anywhere()))]);
        }

        robot.ReleaseAll();
    }

    private static IEnumerable<float> Gaps() =>
        from hinge in Doll.Obj.AllInTree<HingeJoint>()
        select hinge.Obj.ToWorld(hinge.Anchor).DistanceTo(hinge.ConnectedBody.Obj.ToWorld(hinge.ConnectedAnchor));

    private void Watch(Robot robot)
    {
        if (Stage.Running<FightRole>().Any())
        {
            // No room contains a place that is not a number.
            if (Stage.Running<Limb>().FirstOrDefault(part => !FightModule.Room.Contains(part.Obj.Position)) is { } limb)
            {
                throw robot.Stuck($"{limb.Name} left the room for {limb.Obj.Position}");
            }

            _widestGap = Math.Max(_widestGap, Gaps().Max());
            robot.Check(_widestGap < WidestGap, $"the joints to hold, not to part by {_widestGap}");
        }
    }
}
