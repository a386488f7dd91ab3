using System.Text.Json.Nodes;
using Bonkaro.Playtest;
using static Bonkaro.Tests.Desktop.ProgramTests;

namespace Bonkaro.Tests.Desktop;

/// <summary>Clicks in the real window under a window manager, which holds each press for a moment before the game has it.</summary>
[Trait("Needs", "Xvfb")]
public sealed class WindowManagerClicksTests
{
    [Fact]
    public void AClickFlipsTheSoundsSwitchOnceAndTwoQuickClicksTwice() => Playthrough.Run(static robot =>
    {
        using TempFolder data = new();
        using VirtualDisplay display = new();
        using WindowManager manager = new(display);
        using GameProcess game = new(display, ["--data-dir", data.Path, "--language", "English"]);
        var title = Settled<StartGameUI>(robot, display);

        // Once the settings have closed, the game has taken in every press that came before.
        display.Click(robot.Reach(OpenTheSettings().toggleAudioEffect.Obj));
        CloseTheSettings();
        Assert.Equal(0, SavedSounds());

        // Two clicks 100 ms apart, each a press and its release at once, as a child taps twice.
        display.MoveMouse(robot.Reach(OpenTheSettings().toggleAudioEffect.Obj), "click", "--repeat", "2", "--delay", "100", "1");
        CloseTheSettings();
        Assert.Equal(0, SavedSounds());

        SetUI OpenTheSettings()
        {
            var gear = robot.Reach(title.btnSet.Obj);
            robot.Tap(gear);
            display.Click(gear);
            return Settled<SetUI>(robot, display);
        }

        void CloseTheSettings()
        {
            var tick = robot.Reach(robot.WaitFor<SetUI>().btnClose.Obj);
            robot.Tap(tick);
            display.Click(tick);
            Settled<StartGameUI>(robot, display);
        }

        int? SavedSounds() => (int?)JsonNode.Parse(File.ReadAllText(data["prefs.json"]))!["AudioEffectOn"];
    });
}
