using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Bonkaro.Game.Decorate;

namespace Bonkaro.Playtest;

/// <summary>
/// Repairs the bear and then saves its looks again and again, for the test that kills the game meanwhile. In its data folder it
/// notes what the saves tell of once each has landed.
/// </summary>
public sealed class RedressScenario : Scenario
{
    /// <summary>A line for each state that the saves leave (<see cref="NoteState"/>).</summary>
    public const string StatesFile = "states.txt";

    private const int Saves = 3;

    /// <summary>Goes into the dressing room and changes the eyes and the paint, so that a save has every kind of file to write.</summary>
    public static void ChangeLooks(Robot robot)
    {
        robot.EnterDressingRoom(1);
        foreach (string type in (string[])[DecorateTypes.Eyeball, DecorateTypes.Coloring])
        {
            robot.ChooseType(type);
            robot.TryOn(robot.Cards[robot.Picked.Count / 2 % 2]);
        }

        robot.SprayEveryLayer();
    }

    public static string Version(string file, string contents) =>
        $"{Path.GetFileName(file)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(contents)))}";

    /// <summary>Notes what the saves tell of: whether each doll is repaired and how it looks, and each of its pictures.</summary>
    public static void NoteState()
    {
        string folder = DataFolder.Persistent, pictures = Path.Combine(folder, "PaintResult"), file = Path.Combine(folder, "prefs.json");
        var prefs = File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file))!.AsObject() : [];
        var saved = prefs
            .Where(pair => pair.Key.StartsWith("FinishCare_") || pair.Key.EndsWith("DecorateProgress") || pair.Key == "IsHaveUndoneRoleCare")
            .Select(pair => $"{pair.Key}={pair.Value!.ToJsonString()}")
            .Order();
        var paint = Directory.Exists(pictures) ? Directory.GetFiles(pictures, "*.png").Order().Select(png => Version(png, png)) : [];
        File.AppendAllLines(Path.Combine(folder, StatesFile), [string.Join(", ", saved.Concat(paint))]);
    }

    public override void Play(Robot robot)
    {
        NoteState();
        robot.EnterCare(1);
        robot.PlayCare();
        Landed();
        if (Stage.Running<GetFightIconUI>().FirstOrDefault() is { } reward)
        {
            robot.Tap(reward.btnClose);
        }

        robot.WatchOpening();
        robot.Tap(robot.WaitFor<GameUI>().btnChenLieGui);
        for (int i = 0; i < Saves; i++)
        {
            ChangeLooks(robot);
            robot.ConfirmLooks();
            Landed();
        }
    }

    // Waiting also makes what follows, such as a loading screen that waits for the writes, take as many frames in every run.
    private static void Landed()
    {
        SaveFile.WaitForWrites();
        NoteState();
    }
}
