/*
 * Tests two sample scripts: a delayed analytics event, read back from the log file the game
 * writes, and a video player, judged by photographing what its camera sees. Play sets up the
 * camera and script for both video tests.
 */
using System.Diagnostics;
using Bonkaro.Game.Services;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Services;

public sealed class SamplesTests
{
    [Fact]
    public void TheTimedSampleEventFollowsAfterTenSecondsUnlessCancelled() => Playthrough.Run(static robot =>
    {
        var sample = Stage.Add(new SceneObject("sample")).Add(new AnalyticsSample());
        sample.SetThinkTimeTrackEvent();
        // Drops the first event only; had it survived, two lines would be counted after 10.1
        // seconds.
        TimerSchedule.Cancel();
        sample.SetThinkTimeTrackEvent();
        robot.Wait(9.9f);
        Assert.Equal(0, TimedEvents());
        robot.Wait(0.2f);
        Assert.Equal(1, TimedEvents());

        static int TimedEvents() => File.ReadLines(Path.Combine(DataFolder.Persistent, "analytics.jsonl"))
            .Count(line => line == """{"method":"logThinkingDataTimeEvent","args":["test_duration_times"]}""");
    });

    [Fact]
    public void TheVideoStartsAtFrame100HalfClearAndSlowsDownAtItsLoopPoint() => Fresh.Run(static () =>
    {
        using var folder = new TempFolder();
        string clip = Path.Combine(folder.Path, "mov.mp4");
        // Two seconds of red at 50 frames a second are 100 frames, so frame 100 is the first blue
        // one.
        const string RedThenBlue = "color=red:s=32x32:r=50:d=2[a];color=blue:s=32x32:r=50:d=1[b];[a][b]concat";
        Process.Start("ffmpeg", ["-nostdin", "-v", "error", "-filter_complex", RedThenBlue, "-c:v", "mpeg4", clip]).WaitForExit();
        var camera = Play(clip);
        var player = camera.Obj.Get<VideoPlayer>();
        Assert.Equal((0, 2, 1f), Seen());
        Fresh.Seconds(1.1f);
        // The player has gone back to the red part and runs at a tenth of its speed.
        Assert.Equal((2, 0, 0.1f), Seen());
        camera.Obj.Active = false;

        (int Red, int Blue, float Speed) Seen()
        {
            // Pixel 76 is row 8, column 4 of a picture 9 wide, its middle. Levels are rounded to
            // steps of 64: half-clear blue over black is about 128 and gives 2, where full blue
            // would give 4.
            var pixel = camera.Photograph(9, 16).Rgba[(4 * 76)..];
            return ((pixel[0] + 32) / 64, (pixel[2] + 32) / 64, player.PlaybackSpeed);
        }
    });

    [Fact]
    public void AMissingVideoIsOneError() => Fresh.Run(static () =>
    {
        Play("no such file.mp4");
        Fresh.Seconds(1);
        Assert.Contains("no such file.mp4", Assert.Single(Fresh.Errors));
        // An error left in the list would fail the test in Fresh.Run.
        Fresh.Errors.Clear();
    });

    private static Camera Play(string url)
    {
        var camera = Stage.Add(new SceneObject("Main Camera")).Add(new Camera { Background = Color.Black });
        camera.Obj.Add(new TestVideoPlayScript { url = url });
        Fresh.Frames(2);
        return camera;
    }
}
