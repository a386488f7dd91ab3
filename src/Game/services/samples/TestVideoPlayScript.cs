namespace Bonkaro.Game.Services;

/// <summary>Plays a video over the camera's picture, ten times slower with each round, for a test scene.</summary>
public sealed class TestVideoPlayScript : Component
{
    public string url = "/VideoPlay/mov.mp4";

    protected override void OnFirstFrame()
    {
        var camera = Stage.Find("Main Camera") ?? throw new InvalidOperationException("The scene has no Main Camera.");
        var player = camera.Add(new VideoPlayer { Url = url, Alpha = 0.5f, Frame = 100, IsLooping = true });
        player.LoopPointReached += () => player.PlaybackSpeed /= 10;
        player.Play();
    }
}
