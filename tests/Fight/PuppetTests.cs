/*
 * Plays whole fights with a robot and checks the doll's body: how it stands, lies, is wounded,
 * dies and is buried. Tests set Data.HP or raise an attack count directly when the weapon does not
 * matter, then wait within tight time limits for the result. Begin starts a round, and
 * LeaveTicketScreen clears the way for the next one after a burial. The last test compares the
 * doll in the fight with the photo saved in the dressing room, pixel by pixel.
 */
using Bonkaro.Content.Care.Role1;
using Bonkaro.Content.Fight;
using Bonkaro.Game.Decorate;
using Bonkaro.Game.Rewards;
using Bonkaro.Playtest;
using static Bonkaro.Tests.Fight.Playroom;

namespace Bonkaro.Tests.Fight;

public sealed class PuppetTests
{
    /// <summary>
    /// World height of the head's rigid body. Above Doll.buWawaHeight the tests take the doll as
    /// standing or lifted, below it as lying.
    /// </summary>
    private static float HeadHeight => Doll.tumbletLayer.RigidbodyTou.Obj.Position.Y;

    [Fact]
    public void EveryDollLandsUnhurtStandsAndIsBuriedAsItStands() => Play(static robot =>
    {
        foreach (int role in Scenario.Roles)
        {
            robot.Begin(role: role);
            robot.Wait(2);
            Assert.Equal(ConfigData.HPMax, Data.HP);
            Assert.True(HeadHeight > Doll.buWawaHeight && Doll.TorsoPos.Y < DeathEffect.Ins.deathEffectCondition, $"doll {role}");
            Data.HP = 0;
            robot.WaitUntil(() => !Doll.Obj.Active, 0.4f);
            robot.LeaveTicketScreen();
        }
    });

    /// <summary>
    /// Six seconds in the hand must not bury the dead doll. Once released it has two seconds to go,
    /// and the mound must rise within 1 of x = 3, where it was held.
    /// </summary>
    [Fact]
    public void ADeadDollIsBuriedOnlyOnceItIsDropped() => Play(static robot =>
    {
        robot.Begin();
        robot.Carry("Head", At(3, 8));
        Data.HP = 0;
        robot.Wait(6);
        Assert.True(Doll.Obj.Active);

        robot.Release();
        robot.WaitUntil(() => !Doll.Obj.Active, 2);
        Assert.Equal(3, DeathEffect.Ins.objTuDui.Position.X, 1f);
        robot.WaitFor<TicketChargeUI>(seconds: 2.2f);
    });

    [Fact]
    public void ADollThatLiesForThreeSecondsIsLiftedAndIsBuriedLying() => Play(static robot =>
    {
        LayDown();
        // The doll has already been down for up to a second when this hit comes, yet no lift may
        // follow in the next 2.9 seconds. The wait for the lift therefore runs from the hit, not
        // from the fall.
        Data.BumpAttackCount++;
        Assert.False(robot.TryWaitUntil(() => HeadHeight > Doll.buWawaHeight, 2.9f));
        robot.WaitUntil(() => HeadHeight > Doll.buWawaHeight, 0.5f);
        Data.HP = 0;
        robot.LeaveTicketScreen();

        LayDown();
        Assert.True(HeadHeight < Doll.buWawaHeight && Doll.TorsoPos.Y < -5);
        Data.HP = 0;
        robot.WaitFor<TicketChargeUI>(seconds: 2.6f);

        // Poise is disabled so that the doll stays down. The turn comes before the shift because
        // it can move the torso. The shift then brings the torso to (0, -5.2): from (1, -2) it
        // would be (-1, -3.2).
        void LayDown()
        {
            robot.Begin();
            Doll.Obj.Get<Poise>().Enabled = false;
            Doll.Obj.Rotation = 90;
            Doll.Obj.Position += new Vector2(0, -5.2f) - Doll.TorsoPos;
            robot.Wait(1);
        }
    });

    [Fact]
    public void ADeadDollThatRestsAboveTheLineIsToppled() => Play(static robot => RestOnAShelf(robot, width: 9));

    [Fact]
    public void ADeadDollThatCannotBeToppledIsBuriedWhereItLies() => Play(static robot => RestOnAShelf(robot, width: 40));

    /// <summary>
    /// Both blows land in one go on a doll with 2 health. The first reports the health, then the
    /// death, then the count, and the health already reads 0 in all three. The second reports its
    /// count alone. Setting Afraid afterwards must not replace the death sprite, and the weapon
    /// must be out of use.
    /// </summary>
    [Fact]
    public void TheLastBlowEmptiesTheHealthOnceAndTheDeadFaceStays() => Play(static robot =>
    {
        robot.Begin("GunZi");
        Data.HP = 2;
        List<string> heard = [];
        foreach (var told in (ETumblet[])[ETumblet.OnHPChanged, ETumblet.OnDeath, ETumblet.OnShouLeiAttackCountChanged])
        {
            Doll.RegHandler(told, () => heard.Add($"{told} {Data.HP}"));
        }

        Data.BombAttackCount++;
        Data.BombAttackCount++;
        Doll.Expression = ERoleExpression.Afraid;
        Assert.Equal(["OnHPChanged 0", "OnDeath 0", "OnShouLeiAttackCountChanged 0", "OnShouLeiAttackCountChanged 0"], heard);
        Assert.StartsWith("Death", Doll.Obj.Get<BaseFightHandler>().srBiaoQing!.Sprite!.Name);
        Assert.False(WeaponMgr.Ins.CurWeapon!.IsUse);
    });

    /// <summary>
    /// Each expected entry is the number of the hit at which a wound first appears. Wounds that
    /// come with the same hit are listed in the order of the hidden list, as in "8 swelling, 8
    /// bump".
    /// </summary>
    [Fact]
    public void EachKindOfHitBringsItsOwnWoundsInTurn() => Play(static robot =>
    {
        (Action Hit, string Expected)[] kinds =
        [
            (() => Data.FingerAttackCount++, "2 bruise, 5 swelling, 8 arm, 12 head"),
            (() => Data.GunZiAttackCount++, "4 bruise, 8 swelling, 8 bump, 12 arm"),
            (() => Data.BombAttackCount++, "3 soot, 9 head, 12 body, 12 arm"),
            (() => Data.BumpAttackCount++, "2 bruise, 5 swelling, 5 jam, 10 head"),
        ];
        foreach (var (index, (hit, expected)) in kinds.Index())
        {
            var wounds = robot.EnterFight(index % 2 == 0 ? 1 : 4).Obj.Get<ShangHenMgr>();
            // Where a wound is an array, its last element stands for the kind, so the number tells
            // when the last one of the array appears.
            List<(string Name, SceneObject Obj)> hidden =
            [
                ("bruise", wounds.allYuQingSr[^1].Obj), ("swelling", wounds.srYanZhongTou.Obj), ("bump", wounds.objTouBao),
                ("jam", wounds.allXueJiSr[^1].Obj), ("soot", wounds.allJiaoHeiSr[^1].Obj),
                ("head", wounds.objBengDaiTou), ("body", wounds.objBengDaiShenTi), ("arm", wounds.objBengDaiShou),
            ];
            List<string> shown = [];
            // Fifteen hits go past the highest expected number, 12, so a wound that comes late
            // shows up as a difference. Removing a wound once it is seen keeps it from being
            // listed again.
            for (int count = 1; count <= 15; count++)
            {
                hit();
                shown.AddRange(hidden.Where(wound => wound.Obj.Active).Select(wound => $"{count} {wound.Name}"));
                hidden.RemoveAll(wound => wound.Obj.Active);
            }

            Assert.Equal(expected, string.Join(", ", shown));
            robot.Tap(robot.WaitFor<FightUI>().btnChenLieGui);
        }
    });

    /// <summary>
    /// The first doll is buried while finger 0 still holds its head. The same finger then carries
    /// the second doll by a leg, which must neither tear nor count as an attack, so nothing may
    /// linger from the first hold. A torso above 2 shows that the whole doll hangs from the leg.
    /// </summary>
    [Fact]
    public void OneFingerNeverTearsNorPunchesByHoldingEvenAfterADollWasBuriedUnderAFinger() => Play(static robot =>
    {
        robot.Begin();
        robot.Catch(Robot.Part("Head").Obj);
        Data.HP = 0;
        robot.WaitUntil(() => !Doll.Obj.Active);
        robot.Release();
        robot.LeaveTicketScreen();

        robot.Begin();
        robot.Carry("LeftLeg", At(-2, 8));
        Assert.False(Robot.Part("LeftLeg").IsTorn);
        Assert.True(Doll.TorsoPos.Y > 2);
        robot.Release();
        Assert.Equal(0, Data.FingerAttackCount);
    });

    [Fact]
    public void ThePuppetIsTheBearInThePhoto() => Play(static robot =>
    {
        robot.EnterDressingRoom(1);
        foreach (string type in (string[])[DecorateTypes.Skin, DecorateTypes.Eyeball, DecorateTypes.Front, DecorateTypes.Coloring])
        {
            robot.ChooseType(type);
            robot.TryOn(robot.Cards[1]);
        }

        robot.SprayEveryLayer();
        robot.ConfirmLooks();
        var photo = SavedLooks.Read($"{Util.GetPaintResultDir(1)}_FullBodyPhoto.png");

        // Stopping time as it appears keeps it in the pose it was drawn in.
        robot.Tap(robot.ShowInCabinet(1).btnFight);
        var body = robot.WaitFor<Role1FightHandler>().srShenTi;
        Clock.Scale = 0;
        robot.Wait(1);
        var frame = BearArt.Body.Area("photo");
        // The lens is centred on the part of the body that the photo covers. Camera size is half
        // the visible height, so a frame 10 high on a body scaled by 0.5 needs 2.5. The mask
        // limits the lens to the photo layer, and the doll's parts are moved there next.
        var lens = Stage.Add(new SceneObject("lens") { Position = body.Obj.ToWorld(frame.Center - body.Sprite!.Home) })
            .Add(new Camera { Size = frame.Height * body.Obj.Scale.Y / 2, LayerMask = Layers.Mask(DecorateDataModel.PhotoLayer) });
        Doll.Obj.Tree().ToList().ForEach(part => part.Layer = DecorateDataModel.PhotoLayer);
        var puppet = lens.Photograph(photo.Width, photo.Height);

        // The channel differences of a pixel are added up: 31 in each of the four gives 124 and
        // counts as unlike, 30 gives 120 and does not. Up to 0.2% of the pixels may differ, which
        // is 2,000 in a million.
        int unlike = photo.Rgba.ToArray().Zip(puppet.Rgba.ToArray(), (a, b) => Math.Abs(a - b)).Chunk(4).Count(pixel => pixel.Sum() > 120);
        Assert.InRange((double)unlike / (photo.Width * photo.Height), 0, 0.002);
    });

    /// <summary>
    /// The shelf's top is at y = -0.5. With width 9 it runs from x = -1 to 8, so its right end is 3
    /// away from the doll at x = 5. With width 40 it runs from -16.5 to 23.5, out of reach. The
    /// shelf is added while the doll is held above it, and both widths must end at the ticket
    /// screen.
    /// </summary>
    private static void RestOnAShelf(Robot robot, float width)
    {
        robot.Begin(role: 3);
        robot.Carry("Head", At(0, 9));
        var shelf = Stage.Add(new SceneObject("shelf") { Position = new(0, -1) });
        shelf.Add(new BoxCollider { Size = new(width, 1), Offset = new(3.5f, 0) });
        robot.Move(At(5, 9), 0.5f);
        robot.Wait(1);
        Data.HP = 0;
        robot.Release();
        robot.Wait(1.9f);
        Assert.True(Doll.TorsoPos.Y > -1);
        robot.WaitFor<TicketChargeUI>(seconds: 12);
    }
}
