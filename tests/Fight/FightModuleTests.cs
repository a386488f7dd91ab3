/*
 * Plays fights through the real screens with a robot that taps, waits and looks at the picture.
 * Play hands each test a robot, Begin brings it into a fight, and the test then changes health or
 * assets directly and checks what the screens, the log or the analytics file show. Whole scenarios
 * go through Playthrough instead.
 */
using System.Text.RegularExpressions;
using Bonkaro.Game.Rewards;
using Bonkaro.Playtest;
using static Bonkaro.Tests.Fight.Playroom;

namespace Bonkaro.Tests.Fight;

public sealed class FightModuleTests
{
    [Theory]
    [InlineData("fight1", 2)]
    [InlineData("fight2", 3)]
    [InlineData("fight4", 4)]
    [InlineData("tumble1", 1)]
    public void TheScenarioIsPlayedToTheBurial(string scenario, int seed) => Playthrough.Run(scenario, seed);

    [Fact]
    public void AFightIsReportedWithItsWeaponsAndOnlyTheFirstIsNew() => Play(static robot =>
    {
        UserDataModel.IsHaveNewUnlockedWeapon = true;
        robot.Begin();
        // Starting a fight uses up the new weapon flag, so the second fight below starts without
        // it.
        Assert.False(UserDataModel.IsHaveNewUnlockedWeapon);
        Assert.Equal((true, false), (Prefs.HasKey("isEnteredFightModule_1"), Prefs.HasKey("isEnteredFightModule_4")));
        foreach (string weapon in (string[])["Gong", "GunZi", "Gong", "LianDao", "Qiang", "QianBi"])
        {
            robot.TakeWeapon(weapon);
        }

        Data.HP = 37;
        Assert.Equal(0.37f, robot.WaitFor<FightUI>().sliderHp.Value, 0.001f);
        // Zero health ends the fight and brings up the ticket screen, which has to be left before
        // role 4 can be entered.
        Data.HP = 0;
        robot.LeaveTicketScreen();
        robot.EnterFight(4).RoleData.HP = 0;
        robot.WaitFor<TicketChargeUI>();

        // Each hit_ line is cut down to its event name and numbers, without repeats and sorted as
        // text. Equal numbers merge, so a single 1 may stand for several fields, and a new numeric
        // field in the report can change the expected strings.
        var reports = File.ReadLines(Path.Combine(DataFolder.Persistent, "analytics.jsonl"))
            .Where(line => line.Contains("hit_"))
            .Select(line => string.Join(' ', Regex.Matches(line, @"hit_(in|out)|-?\d+").Select(match => match.Value).Distinct().Order()));
        Assert.Equal(["1 hit_in", "1 1728 hit_out", "-1 4 hit_in", "-1 1 4 hit_out"], reports);
    });

    [Fact]
    public void APuppetThatFailsToLoadLeadsBackToTheCabinet() => Play(static robot =>
    {
        robot.ExpectsErrors = true;
        Assets.Catalog.Remove("FightRole1");
        robot.Tap(robot.ShowInCabinet(1).btnFight);
        robot.Wait(3);
        Assert.Contains("FightRole1", Assert.Single(robot.Errors));
        robot.Errors.Clear();
        Assert.IsType<ChenLieGuiUI>(Assert.Single(Stage.Running<BaseUI>()));
        // Another role must still start, which shows that the failed load left nothing stuck.
        robot.Begin("Gong", role: 4);
    });

    [Fact]
    public void AWeaponWithNoIconGetsNoCard() => Play(static robot =>
    {
        robot.ExpectsErrors = true;
        var (whole, damaged) = (Assets.Catalog.Atlas(WeaponMgr.IconAtlas), new SpriteAtlas());
        // Copies every icon but one. Sprites are fetched from the whole atlas on demand, so it has
        // to be taken before its catalog entry is replaced.
        whole.Names.Except(["WeaponIcon_Gong"]).ToList().ForEach(name => damaged.Add(name, () => whole.GetSprite(name)!));
        Assets.Catalog.Remove(WeaponMgr.IconAtlas);
        Assets.Catalog.Add(WeaponMgr.IconAtlas, () => damaged);

        robot.Begin("Qiang");
        Assert.Contains("Gong", Assert.Single(robot.Errors));
        robot.Errors.Clear();
        Assert.Equal(8, robot.Cards.Count);
        Assert.IsType<Qiang>(WeaponMgr.Ins.CurWeapon);
    });

    [Fact]
    public void TheFightStandsStillUnderTheClawMachine() => Play(static robot =>
    {
        robot.Begin("ZhaDan");
        robot.Tap(At(6, -6));
        robot.Tap(robot.WaitFor<FightUI>().btnWaWaJi);
        var machine = robot.WaitFor<ZhuaWaWaUI>();
        robot.Tap(Robot.OnScreen(Doll.TorsoPos));
        // Longer than the 3 seconds in which ZhaDan disappears once the machine is closed, so a
        // fight still running underneath would have lost it by now.
        robot.Wait(4);
        Assert.Single(Stage.Running<ZhaDan>());
        Assert.Equal(ConfigData.HPMax, Data.HP);

        robot.Tap(machine.btnReturn);
        robot.WaitUntil(() => !Stage.Running<ZhaDan>().Any(), 3);
    });

    [Fact]
    public void ALivingDollsBarShowsBeyondTheHeartAndShrinksWithItsHealth() => Play(static robot =>
    {
        robot.Begin();
        var bar = robot.WaitFor<FightUI>().sliderHp.Obj;
        var (groove, heart) = (bar.Find("groove")!.Get<RectTransform>().WorldRect, bar.Find("picture")!.Get<RectTransform>().WorldRect);
        // Sets the health, takes a picture and counts the red pixels along the middle row of the
        // groove, starting at the heart's right edge. World Y grows upward and picture rows grow
        // downward, hence the subtraction from the height.
        int Shown(float health)
        {
            Data.HP = health;
            robot.Wait(0.1f);
            using var picture = robot.Look();
            float scale = picture.Height / Screen.Height;
            int row = (int)(picture.Height - (groove.Center.Y * scale));
            var seen = Enumerable.Range((int)MathF.Ceiling(heart.Max.X * scale), (int)((groove.Max.X - heart.Max.X) * scale))
                .Select(x => picture.GetPixel(x, row));
            return seen.Count(static pixel => pixel is { Red: > 180, Green: < 150 });
        }

        float most = (groove.Max.X - heart.Max.X) * robot.Look().Height / Screen.Height;
        var shown = new[] { ConfigData.HPMax, 37, 1, 0.01f }.Select(Shown).ToArray();
        Assert.InRange(shown[0], most - 3, most);
        // The last comparison allows equality because a sliver of health may be drawn as wide as 1
        // point. Even 0.01 must show at least 8 pixels, so a living doll's bar never looks empty.
        Assert.True(shown[0] > shown[1] && shown[1] > shown[2] && shown[2] >= shown[3], string.Join(' ', shown));
        Assert.InRange(shown[3], 8, most / 5);
    });
}
