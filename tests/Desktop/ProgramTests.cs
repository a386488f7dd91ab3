/*
 * Drives the built game through xdotool on a virtual display and judges it by its picture, files,
 * standard error and exit code. Most tests take a button's position from the robot's launch, click
 * there in the window, make the same step with the robot, and call Settled, which waits until both
 * look alike. That order matters: if only one side moves on, the next comparison cannot succeed.
 * The ClickInto helpers chain such steps from the title to deeper screens. Every test gives the
 * game a temporary data folder, so saves and logs can be prepared beforehand and read afterwards.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Bonkaro.Desktop;
using Bonkaro.Game.Rewards;
using Bonkaro.Game.Services;
using Bonkaro.Playtest;
using SkiaSharp;

namespace Bonkaro.Tests.Desktop;

/// <summary>
/// The real program in a real window. The robot plays a launch of its own beside it, only to learn where to click and what the
/// window should then show.
/// </summary>
[Trait("Needs", "Xvfb")]
public sealed class ProgramTests
{
    [Fact]
    public void AMouseWorksTheSettingsWithOpenGl() => Playthrough.Run(static robot => SwitchMusicOff(robot, "OpenGL"));

    [Fact]
    public void AMouseWorksTheSettingsWithoutOpenGl() => Playthrough.Run(static robot => SwitchMusicOff(robot, "Software"));

    [Fact]
    public void AClickReachesTheSoundDevice() => Playthrough.Run(static robot =>
    {
        using TempFolder data = new();
        using VirtualDisplay display = new();
        // SDL's disk driver writes the samples to this file instead of playing them, so the test
        // can read what would be heard.
        string recording = Path.Combine(data.Path, "sound.raw");
        using GameProcess game = new(
            display, ["--data-dir", data.Path], ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        var title = Settled<StartGameUI>(robot, display);
        // Silence up to here ties any later sound to the click.
        Assert.False(HasSound());
        display.Click(robot.Reach(title.btnSet.Obj));
        VirtualDisplay.Await(HasSound, "the click's sound");

        // Silence is recorded as zero bytes, so a single other byte counts as sound.
        bool HasSound() => File.ReadAllBytes(recording).AsSpan().ContainsAnyExcept((byte)0);
    });

    [Fact]
    public void BothMouseButtonsTogetherTearALimb() => Playthrough.Run(
        static robot =>
        {
            using TempFolder data = new();
            using VirtualDisplay display = new();
            using GameProcess game = OnTheRobotsSaves(display, data);
            ClickIntoTheFight(robot, display);
            robot.Wait(4);
            Settled<FightRole>(robot, display);

            var leg = Robot.OnScreen(Robot.Part("LeftLeg").Obj.Position);
            // For xdotool, button 3 is the right one and button 1 the left: the right button holds
            // the head while the left pulls the leg.
            display.MoveMouse(Robot.OnScreen(Robot.Part("Head").Obj.Position), "sleep", "2", "mousedown", "3");
            display.MoveMouse(leg, "mousedown", "1");
            VirtualDisplay.Await(TugTearsIt, "a leg to come off");

            // Each check pulls as well as looks. The captured position keeps its value between
            // calls, so the third check has the pointer 30 to the left of where the leg was taken.
            bool TugTearsIt()
            {
                display.MoveMouse(leg += new Vector2(-10, 0));
                // The log text says that a joint has broken. It is the only sign of success here,
                // since the picture is not compared.
                return File.ReadAllText(data["log.txt"]).Contains("铰链断裂");
            }
        },
        prepare: static () => FightScenario.OwnRepaired(1));

    [Fact]
    public void AKeyboardFillsInTheAgeGate() => Playthrough.Run(
        static robot =>
        {
            using TempFolder data = new();
            using VirtualDisplay display = new();
            // Stays null until the game's request reaches the service, which is what the last wait
            // looks for.
            JsonNode? sent = null;
            using LoopbackServer service = new(request =>
            {
                sent = JsonNode.Parse(request.InputStream);
                return (200, """{"code":"6000","records":{"valid":1,"adult":1}}""");
            });
            string settings = Path.Combine(data.Path, "settings.json");
            // The iOS channel matches the robot's settings, so both sides open the age gate. The
            // address sends the identity check to the service in this test.
            File.WriteAllText(settings, $$"""{"channel":"iOS","identityService":"{{service.Address}}"}""");
            using GameProcess game = new(display, ["--data-dir", data.Path, "--settings", settings]);
            var form = Settled<CertifictionPanel>(robot, display);

            // Each step waits until the window shows a caret where the next keys are to go: the last Tab shows that the game
            // has taken the whole number before the click on Confirm.
            var (name, number) = (Area(form.nameInput), Area(form.idInput));
            // Typed keys go to the window that has the focus, so it must have it before the first
            // text.
            display.Xdotool("windowfocus", "--sync", display.Window);
            display.AwaitChangeIn(name, "the name's caret", () => display.Click(robot.Reach(form.nameInput.Obj)), Seen);
            // BackSpace takes the last x away again, so the name that arrives must be "Li Lei".
            // Tab then moves on to the number.
            display.AwaitChangeIn(number, "the number's caret", () => Type("Li Leix", "BackSpace", "Tab"), Seen);
            display.AwaitChangeIn(name, "the caret back in the name", () => Type("11010519491231002X", "Tab"), Seen);
            display.Click(robot.Reach(Stage.Find("Confirm")!));
            VirtualDisplay.Await(() => sent is not null, "the request", Seen);
            Assert.Equal(("Li Lei", "11010519491231002X"), ((string?)sent!["name"], (string?)sent["cardNo"]));

            // Evaluated when a wait gives up, so that the failure shows the game's state and the
            // end of its log.
            string Seen() => File.Exists(data["log.txt"])
                ? $"{game.State}\nThe game's log ends:\n{string.Join('\n', File.ReadLines(data["log.txt"]).TakeLast(20))}"
                : $"{game.State} It has written no log.";

            // Whatever follows "type" is typed.
            void Type(string text, params string[] keys)
            {
                // The text goes in a call of its own, before the keys, because xdotool would type
                // whatever followed it.
                display.Xdotool("type", text);
                display.Xdotool(["key", .. keys]);
            }
        },
        new() { Settings = """{"channel":"iOS"}""" });

    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--settings DATA/none.json", "none.json")]
    [InlineData("--settings DATA/bad.json", "settings file")]
    [InlineData("--settings DATA/pipe.json", "settings file")]
    [InlineData("--settings /dev/zero", "settings file")]
    [InlineData("--data-dir DATA/bad.json/saves", "data folder")]
    [InlineData("--data-dir DATA", "no display")]
    [InlineData("--data-dir DATA --language Klingon", "no texts in \"Klingon\"")]
    [InlineData("--data-dir DATA --language EMPTY", "no texts in \"\"")]
    public void BadInputEndsInOneLine(string arguments, string complaint)
    {
        using TempFolder data = new();
        // The JSON is cut short, so it cannot be parsed. The same file also serves as the parent
        // in the data folder case, where no folder can be made beneath a file.
        File.WriteAllText(Path.Combine(data.Path, "bad.json"), """{"channel": 3""");
        // A pipe without a writer keeps its reader waiting, and /dev/zero has no end. In both
        // cases a plain read to the end would never return.
        OddFile.Lay(Path.Combine(data.Path, "pipe.json"), OddFile.Pipe);
        var words = arguments.Split(' ').Select(word => word == "EMPTY" ? "" : word.Replace("DATA", data.Path));
        using GameProcess game = new(null, [.. words]);
        // No display is given in any case, yet only one complaint is allowed. A bad language must
        // therefore be reported before the display is missed.
        AssertRefused(game, complaint);
    }

    /// <summary>
    /// Started from a desktop, the game says why it stops in a box that waits for OK, as well as on standard error, which nobody
    /// sees there. Started from a terminal, it only prints.
    /// </summary>
    [Fact]
    public void ASecondCopyOnOneDataFolderIsRefused()
    {
        using TempFolder data = new();
        using VirtualDisplay display = new();
        using GameProcess first = new(display, ["--data-dir", data.Path]);
        // The first window's id is needed to tell the message box from it, as both carry the
        // game's name.
        string window = WindowOf(display, first);
        using GameProcess second = new(display, ["--data-dir", data.Path]);
        string box = "";
        // The condition also stores the id it finds, which the steps below use to measure and
        // answer the box.
        VirtualDisplay.Await(() => (box = OtherWindow(display, window)) != "", "a message box", () => second.State);
        // The box holds the program open until it is answered, so it must not have ended yet.
        Assert.Equal("The game still runs.", second.State);

        // The sentence names the data folder, which would make one line wider than a small screen.
        int width = int.Parse(X(display, "xwininfo", "-id", box).Split('\n').Single(line => line.Trim().StartsWith("Width:")).Split(':')[1]);
        Assert.InRange(width, 1, VirtualDisplay.Width);
        display.Xdotool("windowfocus", "--sync", box, "key", "Return");
        AssertRefused(second, "Another copy of the game is using the data folder");
        // With the box answered and the second copy gone, only the first copy's window may be
        // left.
        Assert.Equal("", OtherWindow(display, window));

        // A terminal of its own, whose screen script keeps in a file, stands in for the pipe of the test.
        string screen = data["terminal.txt"];
        // script runs the command on a pseudo-terminal. It passes the command through a shell,
        // hence the quotes around the folder.
        ProcessStartInfo start = new("script", ["-qec", $"dotnet {GameProcess.Program} --data-dir '{data.Path}'", screen])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display.Name },
        };
        using var inTerminal = Process.Start(start)!;
        // Nobody answers a box here, so a copy that opened one and waited would run into this
        // limit.
        Assert.True(inTerminal.WaitForExit(TimeSpan.FromSeconds(60)), "From a terminal the game did not end.");
        Assert.Contains("Another copy", File.ReadAllText(screen));

        // The first copy must have outlived both refusals and still end normally.
        Assert.Equal(0, first.Terminate());
        Assert.DoesNotContain("ALSA", first.AwaitExit().Errors);
    }

    /// <summary>The icon that a window manager shows for the game on Linux, which has no other place to find it.</summary>
    [Fact]
    public void TheWindowCarriesTheGamesIcon()
    {
        using TempFolder data = new();
        using VirtualDisplay display = new();
        using GameProcess game = new(display, ["--data-dir", data.Path]);
        // The format 32c prints the values as unsigned decimal numbers, and -notype leaves out the
        // type, so the text after the equals sign is a plain list.
        string property = X(display, "xprop", "-id", WindowOf(display, game), "-notype", "-f", "_NET_WM_ICON", "32c", "_NET_WM_ICON");
        Assert.StartsWith("_NET_WM_ICON = ", property);
        var values = property["_NET_WM_ICON = ".Length..].Split(", ").Select(uint.Parse).ToArray();
        // The property starts with width and height, followed by one ARGB value for each pixel.
        var (width, height) = ((int)values[0], (int)values[1]);
        // Only one picture is allowed: an icon of 64 by 64 would give exactly 4098 values, and a
        // second size would make the list longer.
        Assert.Equal(width * height, values.Length - 2);
        using var expected = GameIcon.Draw(width);
        Assert.Equal(width, height);
        // The fallback of -1 stands for no difference, because 0 is itself a pixel.
        var unlike = Enumerable.Range(0, width * height)
            .FirstOrDefault(pixel => !Alike(expected.GetPixel(pixel % width, pixel / width), new SKColor(values[2 + pixel])), -1);
        Assert.True(unlike < 0, $"Pixel {unlike} of the icon is not as drawn.");

        // Straight colours, as a window manager takes them; rounding moves a faint one a little.
        static bool Alike(SKColor drawn, SKColor shown) => drawn.Alpha == shown.Alpha
            && Math.Abs((drawn.Red - shown.Red) * drawn.Alpha) <= 255
            && Math.Abs((drawn.Green - shown.Green) * drawn.Alpha) <= 255
            && Math.Abs((drawn.Blue - shown.Blue) * drawn.Alpha) <= 255;
    }

    [Fact]
    public void SavesThatCannotBeWrittenAreStillRead() => Playthrough.Run(
        static robot =>
        {
            using TempFolder data = new();
            using VirtualDisplay display = new();
            string saved = File.ReadAllText(Path.Combine(DataFolder.Persistent, "prefs.json"));
            File.WriteAllText(data["prefs.json"], saved);
            Directory.CreateDirectory(data["PaintResult"]);
            // On Linux this takes the write permission from the folder. It has to come after the
            // save and the subfolder are in place, since neither could be created later.
            new DirectoryInfo(data.Path).Attributes |= FileAttributes.ReadOnly;
            using GameProcess game = new(display, ["--data-dir", data.Path, "--language", "English"]);
            var start = robot.Reach(Settled<StartGameUI>(robot, display).btnStart.Obj);
            // The same point is tapped in both launches, so that both open the cabinet and can be
            // compared again.
            robot.Tap(start);
            display.Click(start);
            Settled<ChenLieGuiUI>(robot, display);

            Assert.Equal(0, game.Terminate());
            // Deleting what lies in the folder needs this permission too, so it is given back
            // before the test ends.
            new DirectoryInfo(data.Path).Attributes &= ~FileAttributes.ReadOnly;
            // The save must be unchanged to the letter, although the game has read it and moved on
            // to another screen.
            Assert.Equal(saved, File.ReadAllText(data["prefs.json"]));
            Assert.Contains("Could not save", game.AwaitExit().Errors);
        },
        prepare: static () => FightScenario.OwnRepaired(3));

    [Fact]
    public void ItStartsOnAReadOnlyDataFolder() => Playthrough.Run(static robot =>
    {
        using TempFolder data = new();
        using VirtualDisplay display = new();
        new DirectoryInfo(data.Path).Attributes |= FileAttributes.ReadOnly;
        using GameProcess game = new(display, ["--data-dir", data.Path]);
        Settled<StartGameUI>(robot, display);

        Assert.Equal(0, game.Terminate());
        Assert.Empty(Directory.GetFiles(data.Path));
        // The files are checked first: not even a log could be written, so standard error is where
        // the warning has to appear.
        Assert.Contains("cannot be written to", game.AwaitExit().Errors);
    });

    private static void AssertRefused(GameProcess game, string complaint)
    {
        var (code, errors) = game.AwaitExit();
        Assert.NotEqual(0, code);
        // The trailing line break is trimmed so that it does not count as a second line. Without
        // any output the single line is empty, and the complaint is not found in it.
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    private static Rect Area(InputField field) => field.Obj.Get<RectTransform>().WorldRect;

    private static string WindowOf(VirtualDisplay display, GameProcess game)
    {
        // Failing here with the game's state tells more than a later tool complaining about an
        // empty id.
        string window = display.Window;
        Assert.True(window != "", $"The game showed no window. {game.State}");
        return window;
    }

    /// <summary>A window on show, named as the game's, other than the one given; or "".</summary>
    private static string OtherWindow(VirtualDisplay display, string window) =>
        X(display, "xwininfo", "-root", "-children").Split('\n').Select(line => line.Trim().Split(' '))
            .Where(words => words is [_, "\"Bonkaro\":", ..] && Convert.ToInt64(words[0], 16) != long.Parse(window))
            .Select(words => words[0]).FirstOrDefault(id => X(display, "xwininfo", "-id", id).Contains("IsViewable"), "");

    private static string X(VirtualDisplay display, string tool, params string[] arguments)
    {
        ProcessStartInfo start = new(tool, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = display.Name } };
        using var run = Process.Start(start)!;
        // Read to the end before waiting: a tool that fills the pipe would otherwise never exit.
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return output.Trim();
    }

    /// <summary>Starts the real game on a copy of the preferences that the robot's launch was prepared with.</summary>
    internal static GameProcess OnTheRobotsSaves(VirtualDisplay display, TempFolder data)
    {
        // Copied before the process starts, so that the game finds the robot's progress at launch.
        File.Copy(Path.Combine(DataFolder.Persistent, "prefs.json"), data["prefs.json"]);
        return new(display, ["--data-dir", data.Path, "--language", "English"]);
    }

    /// <summary>From the title through the cabinet into the first doll's fight, in the window and in the robot's own launch.</summary>
    internal static void ClickIntoTheFight(Robot robot, VirtualDisplay display)
    {
        // The inner call has brought both sides to the cabinet. The window is clicked first and
        // the robot follows; callers wait with Settled before they compare again.
        display.Click(robot.Reach(ClickIntoTheCabinet(robot, display).btnFight.Obj));
        robot.EnterFight(1);
    }

    /// <summary>From the title through the first doll's fight into the claw machine, in the window and in the robot's own launch.</summary>
    internal static ZhuaWaWaUI ClickIntoTheMachine(Robot robot, VirtualDisplay display)
    {
        ClickIntoTheFight(robot, display);
        var toMachine = robot.Reach(robot.WaitFor<FightUI>().btnWaWaJi.Obj);
        Settled<FightUI>(robot, display);
        // Both sides leave the fight from one stored position, after Settled has found them alike.
        display.Click(toMachine);
        robot.Tap(toMachine);
        return Settled<ZhuaWaWaUI>(robot, display);
    }

    /// <summary>From the title to the first doll's page of the cabinet, in the window and in the robot's own launch.</summary>
    internal static ChenLieGuiUI ClickIntoTheCabinet(Robot robot, VirtualDisplay display)
    {
        // Only the window is clicked here. The robot makes its own way from the title to the
        // doll's page, and Settled then brings the two together.
        display.Click(robot.Reach(Settled<StartGameUI>(robot, display).btnStart.Obj));
        var cabinet = robot.ShowInCabinet(1);
        Settled<ChenLieGuiUI>(robot, display);
        return cabinet;
    }

    /// <summary>
    /// Waits for the screen in the robot's launch, plays two seconds more, and then waits for the
    /// window to show the same picture. The screen returned belongs to the robot's launch: its
    /// buttons tell where to click, but its state says nothing about the real game.
    /// </summary>
    internal static T Settled<T>(Robot robot, VirtualDisplay display)
        where T : class
    {
        var screen = robot.WaitFor<T>();
        robot.Wait(2);
        display.AwaitSameAs(robot, typeof(T).Name);
        return screen;
    }

    /// <summary>
    /// The graphics name does two jobs: it decides whether the display offers OpenGL, and it is the
    /// device type that the game must report in its analytics.
    /// </summary>
    private static void SwitchMusicOff(Robot robot, string graphics)
    {
        using TempFolder data = new();
        using VirtualDisplay display = new(hasOpenGl: graphics == "OpenGL");
        using GameProcess game = new(display, ["--data-dir", data.Path, "--language", "English"], ("SDL_EGL_LIBRARY", "none"));
        var settingsButton = robot.Reach(Settled<StartGameUI>(robot, display).btnSet.Obj);
        robot.Tap(settingsButton);
        display.Click(settingsButton);
        // The robot does not follow this click, as no picture is compared afterwards; the saved
        // file is the proof.
        display.Click(robot.Reach(Settled<SetUI>(robot, display).toggleBgMusic.Obj));
        VirtualDisplay.Await(() => (int?)JsonNode.Parse(Read("prefs.json"))!["BGMusicOn"] == 0, "the switch to be saved");

        // The game is ended before its log and analytics are read, so nothing is still being
        // written to them.
        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain("Error", Read("log.txt"));
        string[] properties =
        [
            """{"method":"setUserProperty","args":["{\"astc\":-1}",false]}""",
            $$"""{"method":"setUserProperty","args":["{\"GraphicsDeviceType\":\"{{graphics}}\"}",true]}""",
        ];
        // Only the first two lines and their order are fixed; later events may vary.
        Assert.Equal(properties, Read("analytics.jsonl").Split('\n').Take(2));

        string Read(string file) => File.ReadAllText(Path.Combine(data.Path, file));
    }
}
