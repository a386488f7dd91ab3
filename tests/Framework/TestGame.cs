/*
 * Sets up the game on a temporary data folder, a stepped calendar and a recording device, then
 * runs it to the title screen when asked. The constructor prepares storage and content only;
 * RunToTitle plugs in the device, opens the first scene and waits for its screen. Dispose must run
 * before another test claims the data folder.
 */
using Bonkaro.Content.Framework;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Framework;

/// <summary>The game with its real content on a recording device, for use inside <see cref="Fresh.Run(Action)"/>.</summary>
public sealed class TestGame : IDisposable
{
    private readonly IDisposable _claim;

    public TestGame(string? shippedFolder = null)
    {
        _claim = DataFolder.Open(Folder.Path, shippedFolder);
        Clock.Calendar = Calendar;
        Assets.Catalog.AddPacksOf(typeof(FrameworkPack).Assembly);
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Warning)
            {
                Warnings.Add(message);
            }
        };
    }

    /// <summary>
    /// Initialisers run before the constructor's body, which already uses the folder and the
    /// calendar.
    /// </summary>
    public TempFolder Folder { get; } = new();

    public RecordingDevice Device { get; } = new();

    public List<string> Warnings { get; } = [];

    public SteppedCalendar Calendar { get; } = new();

    public static TestGame AtTitle() => new TestGame().RunToTitle();

    /// <summary>Checks that an error with these words was logged, and forgives it.</summary>
    public static void ExpectError(string words) => Assert.NotEqual(0, Fresh.Errors.RemoveAll(error => error.Contains(words)));

    public static void OpenFirstScene() => Assets.Catalog.Get<SceneRecipe>("Main").Open();

    public TestGame RunToTitle(bool hasSdk = true)
    {
        if (hasSdk)
        {
            // Plugged in before the scene opens, so that calls made while starting are recorded
            // too.
            Device.Plug();
        }

        OpenFirstScene();
        LoopbackServer.StepUntil(() => UIMgr.Ins.GetUI<StartGameUI>() is not null);
        return this;
    }

    public void Dispose()
    {
        // The claim is released first, while the folder it refers to still exists.
        _claim.Dispose();
        Folder.Dispose();
    }
}
