using Bonkaro.Desktop;

namespace Bonkaro.Playtest;

public sealed partial class Robot
{
    /// <summary>Sits through the rewarded video that a tap has just asked for, until the game has heard of its end.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => Launch.Phone.Ads.Show is ToyTheatre, 2, "a video");
        WaitForTheGame();
    }

    /// <summary>Taps the close button of the video or the poster that has just been asked for.</summary>
    public void CloseShow()
    {
        WaitUntil(() => Launch.Phone.Ads.Show?.Time > 0.5f, 2, "a video or a poster");
        Tap(Show.CloseButton.Center);
        WaitForTheGame();
    }

    private void WaitForTheGame()
    {
        WaitUntil(() => !Launch.IsInterrupted, ToyTheatre.Seconds + 1, "the show to end");
        Step();
    }
}
