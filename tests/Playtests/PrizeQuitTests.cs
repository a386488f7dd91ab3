using System.Text.Json.Nodes;
using Bonkaro.Game.Rewards;
using Bonkaro.Playtest;
using static Bonkaro.Tests.Desktop.ProgramTests;

namespace Bonkaro.Tests.Playtests;

/// <summary>
/// The real game, its window closed or SIGTERM sent, while the claw goes down or the wheel turns. The prize was won as the claw
/// was dropped or the wheel set turning, so the saves must tell of it whole.
/// </summary>
[Trait("Needs", "Xvfb")]
public sealed class PrizeQuitTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QuittingWhileTheClawDropsKeepsTheGrabItsTicketPaidFor(bool closesWindow) => Playthrough.Run(
        closesWindow ? static robot => GrabAndQuit(robot, true) : static robot => GrabAndQuit(robot, false),
        prepare: static () =>
        {
            FightScenario.OwnRepaired(1);
            UserDataModel.TicketCount = 1;
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QuittingWhileTheWheelTurnsKeepsTheGiftOfTheFreeSpin(bool closesWindow) => Playthrough.Run(
        closesWindow ? static robot => SpinAndQuit(robot, true) : static robot => SpinAndQuit(robot, false),
        prepare: static () => FightScenario.OwnRepaired(1));

    private static void GrabAndQuit(Robot robot, bool closesWindow)
    {
        using TempFolder data = new();
        using VirtualDisplay display = new();
        using GameProcess game = OnTheRobotsSaves(display, data);
        var machine = ClickIntoTheMachine(robot, display);
        var go = robot.Reach(machine.btnGO.Obj);
        display.AwaitChangeIn(machine.btnGO.Obj.Get<RectTransform>().WorldRect, "the button to say go", () => display.Click(go));
        Assert.Equal((1, 0), Tally(data));

        display.AwaitChangeIn(machine.claw.face.RectTransform.WorldRect, "the claw to go down", () => display.Click(go));
        Quit(game, display, closesWindow);
        Assert.DoesNotContain("catch_get", File.ReadAllText(data["analytics.jsonl"]));
        Assert.Equal((0, 1), Tally(data));
        Assert.Equal(1, Prefs(data).Count(pair => pair.Key.StartsWith("IconUnlock_") && (int)pair.Value! == 1));
    }

    private static void SpinAndQuit(Robot robot, bool closesWindow)
    {
        using TempFolder data = new();
        using VirtualDisplay display = new();
        using GameProcess game = OnTheRobotsSaves(display, data);
        var toWheel = robot.Reach(ClickIntoTheCabinet(robot, display).btnZhuanPan.Obj);
        display.Click(toWheel);
        robot.Tap(toWheel);
        var wheel = Settled<ZhuanPanUI>(robot, display);

        // Halfway out from the hub, where the gifts go round, and clear of the lamps that blink at the rim.
        var disc = wheel.zhuanPan.RectTransform.WorldRect;
        var gifts = Rect.Around(disc.Center + new Vector2(0, disc.Height / 4), disc.Size / 5);
        display.AwaitChangeIn(gifts, "the wheel to turn", () => display.Click(robot.Reach(wheel.onClickzhuanDongBtn.Obj)));
        Quit(game, display, closesWindow);
        var prefs = Prefs(data);
        var won = prefs.Where(pair => pair.Key.StartsWith("ZhuanPanGiftState_") && (int)pair.Value! == 1).ToList();
        Assert.Single(won);
        int slot = int.Parse(won[0].Key.Split('_')[1]);
        string gift = Util.GetIconName(Util.GetIcon(Assets.Catalog.Get<SpriteAtlas>(StrConst.DiyAtlas).GetSprites())[slot - 1]);
        Assert.Equal((1, 1, 1), ((int?)prefs["StartUpZhuanPanNumber"], (int?)prefs["GetNewPopNumber"], (int?)prefs["IconUnlock_" + gift]));
    }

    /// <param name="closesWindow">Whether the window is closed, or the game sent SIGTERM.</param>
    private static void Quit(GameProcess game, VirtualDisplay display, bool closesWindow)
    {
        if (closesWindow)
        {
            CloseButton.Press(display.Name, display.Window);
            Assert.Equal(0, game.AwaitExit().Code);
        }
        else
        {
            Assert.Equal(0, game.Terminate());
        }
    }

    private static JsonObject Prefs(TempFolder data) => JsonNode.Parse(File.ReadAllText(data["prefs.json"]))!.AsObject();

    // The tickets left and the grabs made, as the saves tell them.
    private static (int Tickets, int Grabs) Tally(TempFolder data) =>
        Prefs(data) is var prefs ? ((int?)prefs["CurTicketCount"] ?? 0, (int?)prefs["TotalZhuaQuCount"] ?? 0) : default;
}
