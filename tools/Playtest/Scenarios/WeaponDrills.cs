/*
 * Tries a weapon on the doll of the current fight and compares the doll's hit counters and health
 * with what that weapon should do. Drill looks up a gesture and a counter in the table, takes the
 * weapon's card, and repeats the gesture until the counter changes. The gestures aim in world
 * positions, which Robot.OnScreen turns into places to touch, and leave the judging of harm to
 * Drill. A fight must be running, since all the data comes from FightRole.Ins.
 */
namespace Bonkaro.Playtest;

/// <summary>How the robot uses each weapon, and sees that it did the harm it should.</summary>
public static class WeaponDrills
{
    /// <summary>
    /// Weapons may share a counter, as Gong, Qiang and QianBi do. A null counter marks a weapon
    /// that must land no blow and no bomb.
    /// </summary>
    private static readonly Dictionary<string, (Action<Robot> Use, Func<RoleDataModel, int>? Counter)> Drills = new()
    {
        ["GunZi"] = (Swing, data => data.GunZiAttackCount),
        ["ShouLei"] = (Lob, data => data.BombAttackCount),
        ["Gong"] = (Loose, data => data.BumpAttackCount),
        ["Qiang"] = (Fire, data => data.BumpAttackCount),
        ["DiLei"] = (DropMine, data => data.BombAttackCount),
        ["JuDao"] = (Saw, data => data.GunZiAttackCount),
        ["ZhaDan"] = (DropClock, data => data.BombAttackCount),
        ["QianBi"] = (Flick, data => data.BumpAttackCount),
        ["LianDao"] = (Swing, null),
    };

    public static IEnumerable<string> Weapons => Drills.Keys;

    private static RoleDataModel Data => FightRole.Ins.RoleData;

    private static Vector2 Torso => FightRole.Ins.TorsoPos;

    /// <summary>A place in the air, across the room from the doll.</summary>
    private static Vector2 Across => new(Torso.X > 0 ? -4.5f : 4.5f, 4);

    public static void TakeWeapon(this Robot robot, string weapon) => robot.PickCard(WeaponMgr.IconPrefix + weapon);

    /// <summary>Uses a weapon until it has scored, and checks the health against all the hits so far.</summary>
    public static void Drill(this Robot robot, string weapon)
    {
        robot.Doing($"using {weapon}");
        var (use, counter) = Drills[weapon];
        var (blows, bombs, before) = (Data.GunZiAttackCount, Data.BombAttackCount, counter?.Invoke(Data));
        robot.LetDollSettle();
        robot.TakeWeapon(weapon);
        int tries = 0;
        do
        {
            // Allows four uses: tries is 0 to 3 at the passing checks, and a fifth round fails
            // here. A weapon without a counter leaves the loop after one use.
            robot.Check(tries++ < 4, $"{weapon} to score");
            robot.LetDollSettle();
            use(robot);
        }
        while (counter is not null && counter(Data) == before);

        robot.Check(counter is not null || (blows, bombs) == (Data.GunZiAttackCount, Data.BombAttackCount), $"{weapon} to do no harm");
        // Sums the whole fight and not just this weapon, so drills can follow one another on the
        // same doll. One finger hit, two bumps, one blow and one bomb make 1 + 2 + 2 + 3 = 8.
        int harm = Data.FingerAttackCount + Data.BumpAttackCount + (2 * Data.GunZiAttackCount) + (3 * Data.BombAttackCount);
        robot.Check(Data.HP == ConfigData.HPMax - harm, $"the hits to have taken {harm}, with {Data.HP} left");
    }

    private static void Swing(Robot robot)
    {
        var weapon = WeaponMgr.Ins.CurWeapon!;
        robot.Shot(weapon.Name);
        robot.Catch(weapon.Obj);
        // Kept for the whole swing, because Across changes sides when the doll crosses the middle.
        // With the torso at X = -2, start.X is 4.5, and the weapon sweeps from 2.25 right of the
        // torso to 2.25 left of it.
        var start = Across;
        robot.Move(Robot.OnScreen(start.WithY(8)), 0.4f);
        robot.Wait(0.3f);
        robot.Check(weapon.Obj.Position.DistanceTo(start.WithY(8)) < 1.5f, $"{weapon.Name} to follow the finger");
        robot.Move(Robot.OnScreen(Torso + new Vector2(start.X / 2, 4)), 0.25f);
        robot.Shot(weapon.Name);
        robot.Move(Robot.OnScreen(Torso + new Vector2(-start.X / 2, 3)), 0.12f);
        robot.Shot(weapon.Name);
        robot.Release();
        robot.Wait(0.5f);
    }

    private static void Lob(Robot robot)
    {
        // Starts on the open side of the doll and throws towards it: with the torso at X = 3, the
        // finger goes from (1.5, 4) to (2.625, 6) and lets go.
        var from = new Vector2(Torso.X + (Across.X / 3), 4);
        robot.Press(Robot.OnScreen(from));
        robot.Move(Robot.OnScreen(from + new Vector2(-Across.X / 4, 2)), 0.2f);
        robot.Shot("ShouLei");
        robot.Release();
        robot.Film("ShouLei", 1, 0.7f);
        WatchBomb(robot, "ShouLei");
    }

    private static void DropMine(Robot robot)
    {
        robot.Tap(Robot.OnScreen(Torso.WithY(7)));
        robot.Film("DiLei", 1, 0.3f);
        WatchBomb(robot, "DiLei");
    }

    private static void DropClock(Robot robot)
    {
        // On its left if there is room, because a tail on its right would keep the clock out of reach.
        robot.Tap(Robot.OnScreen(new(Torso.X + (Torso.X > -3 ? -3 : 3), -6.5f)));
        robot.Film("ZhaDan", 2, 1.06f);
        WatchBomb(robot, "ZhaDan");
    }

    private static void WatchBomb(Robot robot, string label)
    {
        // The result is ignored, so a bomb that is still there does not end the run here; Drill
        // decides by the counter.
        robot.TryWaitUntil(() => !Stage.Running<BaseBomb>().Any(), 3);
        robot.Film(label, 2, 0.16f);
    }

    private static void Loose(Robot robot)
    {
        var from = Across;
        robot.Press(Robot.OnScreen(from));
        // Pulls straight away from the doll, so that the press point lies between the finger and
        // the torso.
        robot.Move(Robot.OnScreen(from + ((from - Torso).Direction() * 3.5f)), 0.3f);
        robot.Shot("Gong");
        robot.Release();
        robot.Film("Gong", 1, 0.45f);
    }

    private static void Fire(Robot robot)
    {
        robot.Press(Robot.OnScreen(Across));
        robot.Film("Qiang", 2, 0.36f);
        robot.Release();
        robot.Wait(0.5f);
    }

    private static void Flick(Robot robot)
    {
        robot.Tap(Robot.OnScreen(Across));
        robot.Film("QianBi", 1, 0.08f);
        robot.Film("QianBi", 1, 0.7f);
    }

    private static void Saw(Robot robot)
    {
        int before = Data.GunZiAttackCount;
        robot.Press(Robot.OnScreen(Torso.WithY(5)));
        for (int frame = 0; frame < 300 && Data.GunZiAttackCount == before; frame++)
        {
            // Aims anew at each pass, as the doll may move, and stops at the first blow. After 300
            // passes without one it gives up, and Drill tries again.
            robot.Move(robot.PlaceOf() + ((Robot.OnScreen(Torso) - robot.PlaceOf()).Direction() * 8));
        }

        robot.Shot("JuDao");
        robot.Release();
    }
}
