using Bonkaro.Game.Services;
using SkiaSharp;

namespace Bonkaro.Desktop;

/// <summary>Answers the ad SDK's calls with shows of our own, which advertise nothing.</summary>
public sealed class AdService : IBridgeObject
{
    private Banner? _banner;
    private bool _gameHasHeard;

    /// <summary>What has the whole screen, if anything has.</summary>
    public Show? Show { get; private set; }

    /// <summary>The part of the screen that the banner covers, while it shows.</summary>
    public Rect? BannerArea => _banner?.Area;

    public object? Call(string method, params object?[] args)
    {
        switch (method)
        {
            case "instance":
                return this;
            case "hasInterstitial" or "hasRewardVideo":
                return Show is null;
            case "initAds":
                Send(AdsManager.INIT_SUCCEED);
                break;
            case "showBanner":
                _banner ??= new Banner();
                Send(AdsManager.BANNER_IMPRESSION);
                break;
            case "hideBanner":
                _banner = null;
                break;
            case "showInterstitial":
                Open(new Poster(), AdsManager.INTERSTITIAL_OPEN, AdsManager.INTERSTITIAL_FAILED);
                break;
            case "showRewardVideo":
                Open(new ToyTheatre(), AdsManager.REWARD_OPEN, AdsManager.REWARD_FAILED);
                break;
        }

        return null;
    }

    /// <returns>Whether a show took this frame, so that the game must sit it out.</returns>
    internal bool Advance(float seconds)
    {
        _banner?.Advance(seconds);
        if (Show is null || !_gameHasHeard)
        {
            // The game gets one more frame, in which it hears that the show has opened and its fingers lift.
            _gameHasHeard = Show is not null;
            return false;
        }

        if (Show.Advance(seconds) is { } outcome)
        {
            Show = null;
            _gameHasHeard = false;
            Send(outcome);
        }

        return true;
    }

    internal void Draw(SKCanvas canvas, SKRect viewport, bool mayStandIn)
    {
        if (_banner is null && Show is null)
        {
            return;
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(viewport);
        using var painter = new Painter(canvas, mayStandIn);
        canvas.Translate(viewport.Left, viewport.Bottom);
        canvas.Scale(viewport.Width / Screen.Width, -viewport.Height / Screen.Height);
        _banner?.Draw(painter);
        Show?.Draw(painter);
    }

    private static void Send(string message) => Bridge.SendMessage(AdsManager.ObjectName, nameof(AdsManager.Callback), message);

    private void Open(Show show, string opened, string failed)
    {
        Send(Show is null ? opened : failed);
        Show ??= show;
        Input.QueueReleaseAll();
    }
}
