/*
 * Uses weapons through touches, as a player would, and checks how they fly, hit, sound and
 * disappear. Begin takes the weapon, the robot's presses and swipes work it, and the results are
 * read from the components running on the stage and from the attack counts in Data. Waits are set
 * just short of or just past the moment when something should happen, so a change to a weapon's
 * timing shows up here.
 */
using Bonkaro.Content;
using Bonkaro.Playtest;
using static Bonkaro.Tests.Fight.Playroom;

namespace Bonkaro.Tests.Fight;

/// <summary>What each weapon takes from the health is checked as the robot uses it, in <see cref="WeaponDrills"/>.</summary>
public sealed class WeaponTests
{
    [Fact]
    public void ThreeFingersThrowThreeGrenadesAlongTheirDots() => Play(static robot =>
    {
        robot.Begin("ShouLei");
        (int Finger, Vector2 From, Vector2 To)[] throws =
            [(0, At(-6, 8), At(-6, 10)), (1, At(-3, 7), At(0, 10)), (2, At(6, 8), At(3.5f, 9))];
        Array.ForEach(throws, pull => robot.Press(pull.From, pull.Finger));
        robot.Move(0.3f, [.. throws.Select(pull => (pull.Finger, pull.To))]);
        // The dots are read into lists before the fingers lift, because the previews are gone one
        // step after the release.
        var ways = Stage.Running<ThrowPreview>().Select(line => line.allDot.ConvertAll(dot => dot.Position)).ToList();
        robot.ReleaseAll();
        robot.Step();

        var grenades = Stage.Running<ShouLei>().ToList();
        Assert.Equal(3, grenades.Count);
        Assert.Empty(Stage.Running<ThrowPreview>());
        for (int dot = 0; dot < 10; dot++)
        {
            robot.Wait(ThrowPreview.SecondsPerDot);
            // Grenades and dotted lines are paired by their order on the stage, so both must be
            // listed in the same finger order. After each further SecondsPerDot a grenade must be
            // within 0.2 of its next dot.
            Assert.All(grenades.Zip(ways), flight => Assert.InRange(flight.First.Obj.Position.DistanceTo(flight.Second[dot]), 0, 0.2f));
        }
    });

    [Fact]
    public void NoGrenadeComesFromATouchOnTheDollOrTheCards() => Play(static robot =>
    {
        robot.Begin("ShouLei");
        robot.Swipe(Robot.OnScreen(Doll.TorsoPos), At(0, 0), 0.5f);
        robot.Swipe(robot.Cards[2].Obj.Position, At(0, 6));
        Assert.Empty(Stage.Running<ShouLei>());
    });

    /// <summary>
    /// The bomb goes off far from the doll, 2.3 to 2.6 seconds after the tap, and must not count.
    /// The mine has no such clock: it is still there after five seconds and goes once the torso is
    /// carried to it, which brings the count to 1.
    /// </summary>
    [Fact]
    public void ABombCountsOnceAndOnlyWithinItsReachAndAMineWaitsForTheDoll() => Play(static robot =>
    {
        robot.Begin("ZhaDan");
        robot.Tap(At(-6.3f, -6));
        robot.Wait(2.3f);
        Assert.Equal("00:00", robot.WaitFor<ZhaDan>().txtCountDown.Content);
        robot.WaitUntil(() => !Stage.Running<ZhaDan>().Any(), 0.3f);
        Assert.Equal(0, Data.BombAttackCount);

        robot.TakeWeapon("DiLei");
        robot.Tap(At(6, -4));
        robot.Wait(5);
        Assert.Single(Stage.Running<DiLei>());
        robot.Carry("Torso", At(5.5f, -4));
        Assert.Empty(Stage.Running<DiLei>());
        Assert.Equal(1, Data.BombAttackCount);
    });

    [Fact]
    public void OnlyATimidDollStaysAfraidOfALiveBomb() => Play(static robot =>
    {
        foreach (var (role, expected) in ((int, ERoleExpression)[])[(1, ERoleExpression.Idle), (4, ERoleExpression.Afraid)])
        {
            robot.Begin("ShouLei", role);
            robot.Tap(At(-6, 8));
            robot.Wait(0.2f);
            Assert.Equal(expected, Doll.Expression);
            robot.Tap(robot.WaitFor<FightUI>().btnChenLieGui);
        }
    });

    /// <summary>
    /// The touches last 0.7, 0.7 and 1.1 seconds, 2.5 together, and give two hits. Counted touch by
    /// touch, only the last would reach a full second and there would be one.
    /// </summary>
    [Fact]
    public void SecondsOfSawingAddUpAcrossTouches() => Play(static robot =>
    {
        robot.Begin("JuDao");
        var head = Doll.tumbletLayer.RigidbodyTou;
        var nail = Stage.Add(new SceneObject("nail")).Add(new RigidBody { Kind = BodyKind.Kinematic });
        // A hinge with both limits at 0, on a body that physics does not move, holds the head
        // still under the saw.
        HingeJoint.Pin(head, nail, head.Obj.Position, limits: (0, 0));
        foreach (float seconds in (float[])[0.7f, 0.7f, 1.1f])
        {
            robot.Press(At(0, 8));
            robot.Move(Robot.OnScreen(head.Obj.Position + new Vector2(0, 2.4f)));
            robot.Wait(seconds);
            robot.Release();
        }

        Assert.Equal((2, ConfigData.HPMax - 4), (Data.GunZiAttackCount, Data.HP));
    });

    [Fact]
    public void TheGunFiresWhileHeldAndUsesItsBulletsAgain() => Play(static robot =>
    {
        robot.Begin("Qiang");
        robot.Press(At(0, 6));
        robot.Move(At(0, 4));
        robot.Wait(6);
        robot.Release();
        // The range covers the bullets under the weapon manager after six seconds of fire. If
        // spent bullets were not used again, a longer burst would leave ever more.
        Assert.InRange(WeaponMgr.Ins.Obj.AllInTree<Bullet>().Count(), 18, 22);
        Assert.InRange(Data.BumpAttackCount, 1, 40);
        robot.Wait(3.1f);
        Assert.Empty(Stage.Running<Bullet>());
    });

    [Fact]
    public void ArrowsStayWhereTheyStickAndPencilsGo() => Play(static robot =>
    {
        robot.Begin("Gong");
        robot.Swipe(At(-2, 8), At(2, 8));
        robot.TakeWeapon("QianBi");
        robot.Swipe(At(0, 8), At(2, 8));
        robot.Tap(At(0, 7));
        robot.Wait(1);
        // The swiped pencil misses and the tapped one hangs in the doll's tree, which accounts for
        // the single bump. The order of the two values relies on the stage listing the pencils as
        // they were thrown.
        Assert.Equal([false, true], Stage.Running<QianBi>().Select(pencil => pencil.Obj.Ancestry().Contains(Doll.Obj)));
        Assert.Equal(1, Data.BumpAttackCount);

        robot.Wait(4.2f);
        // By now both pencils must be gone, even the one that stuck, and the arrow is the one dart
        // left. It was pulled to the right and so flew left, hence the negative range.
        Assert.InRange(Assert.IsType<Jian>(Assert.Single(Stage.Running<BaseDart>())).Obj.Position.X, -8, -5);
    });

    /// <summary>
    /// Going back to GunZi checks that a weapon taken a second time is heard again. The loudest
    /// volume is sampled at each step of the stroke, and Single also demands that exactly one
    /// source plays the clip.
    /// </summary>
    [Fact]
    public void AWhooshStartsAgainWithItsWeaponAndLeavesOtherSoundsAlone() => Play(static robot =>
    {
        robot.Begin();
        foreach (string name in (string[])["GunZi", "LianDao", "GunZi"])
        {
            robot.TakeWeapon(name);
            var weapon = (BaseSwingWeapon)WeaponMgr.Ins.CurWeapon!;
            robot.Catch(weapon.Obj);
            robot.Move(At(-5, 8), 0.5f);

            // The blade may meet the doll at the end of the stroke, which stops it.
            float loudest = 0;
            void Listen(TimeSpan _) =>
                loudest = Math.Max(loudest, Stage.Running<AudioSource>().Single(source => source.Clip == weapon.clipRotate).Volume);
            robot.Stepped += Listen;
            robot.Move(At(5, 8), 0.15f);
            robot.Stepped -= Listen;
            Assert.True(loudest > 0.5f);
            robot.Release();
        }

        AudioMgr.Ins.StopAllSound();
        // Taking up all the effect sources ensures that the one the whoosh played on is among
        // them. A weapon that still steered its old source would change the 0.4.
        var others = Enumerable.Range(0, AudioMgr.EffectSourceMaxCount)
            .Select(_ => AudioMgr.Ins.PlaySound(Sounds.Trumpet, 0.4f)!)
            .ToList();
        robot.Wait(0.5f);
        Assert.All(others, source => Assert.Equal(0.4f, source.Volume));
    });
}
