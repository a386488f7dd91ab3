/*
 * Gates banners, interstitials and reward videos behind config switches and, for interstitials, a
 * minimum interval since the last ad ended. A caller hands its callbacks to a Show method, which
 * either settles the request on the spot or stores them in fields and asks AdsManager to play. The
 * SDK's answer arrives later as an AdsManager event, and the handlers wired in OnInit run the
 * stored callbacks. There is one set of fields per kind of ad, so a new request that gets as far
 * as storing replaces the callbacks of the one before. OnInit must run before any answer can reach
 * a caller.
 */
namespace Bonkaro.Game.Services;

/// <summary>Decides when an advertisement may show, and turns the SDK's answers into the callbacks of whoever asked.</summary>
public sealed class AdMgr : Singleton<AdMgr>
{
    /// <summary>
    /// End of the last closed interstitial or completed video; both push back the next
    /// interstitial. The minimum value lets the first request of a session pass the interval check.
    /// </summary>
    private DateTime _lastAdEndTime = DateTime.MinValue;
    /// <summary>
    /// Follows the SDK's messages rather than the requests: true from the impression, false after a
    /// failed load or HideBanner.
    /// </summary>
    private bool _bannerIsShowing;
    private Action? _interstitialFailCb;
    private Action? _interstitialOpenCb;
    private Action? _interstitialCloseCb;
    private Action? _rewardFailCb;
    private Action? _rewardOpenCb;
    private Action? _rewardCompleteCb;

    /// <summary>
    /// Raised just before the SDK is asked to play a video, and lowered when the video completes,
    /// fails to load or is interrupted.
    /// </summary>
    public bool RewardIsShowing { get; set; }

    /// <summary>
    /// Only the value 1 switches a kind of ad on; any other number counts as off.
    /// </summary>
    public bool IsShowBanner => Config.showBanner == 1;

    public bool IsShowInter => Config.showInter == 1;

    public bool IsShowReward => Config.showReward == 1;

    private static ConfigModel Config => ConfigMgr.Ins.ConfigModel;

    private static AdsManager Sdk => AdsManager.instance;

    /// <summary>
    /// Call it once: the Wire methods add handlers with +=, so a second call would run each handler
    /// twice per message. It also needs an AdsManager to have been created, because Sdk throws
    /// without one.
    /// </summary>
    public void OnInit()
    {
        if (AppConst.IsAndroid)
        {
            BuildSettings settings = AppConst.Settings;
            ZQAnalytics.InitZQAnalytics(settings.AnalyticsAppName, settings.AnalyticsAppKey, settings.AnalyticsEndpoint);
            Analytics.InitReYunSDK(settings.AttributionAppKey, "");
        }

        Sdk.Init();
        WireNative();
        WireBanner();
        WireInterstitial();
        WireReward();
        DaDianMgr.SetUserProperty("astc", Device.SupportsAstc ? 1 : -1, isOnce: false);
        DaDianMgr.SetUserProperty("GraphicsDeviceType", Device.GraphicsType, isOnce: true);
    }

    public void ShowBanner()
    {
        if (IsShowBanner && !_bannerIsShowing)
        {
            Util.Log("ShowBanner");
            Sdk.ShowBanner(isTop: false);
        }
    }

    public void HideBanner()
    {
        Util.Log("HideBanner");
        Sdk.HideBanenr();
        _bannerIsShowing = false;
    }

    public void ShowInterstitial(Action? loadFailCb = null, Action? openCb = null, Action? closeCb = null)
    {
        // With an interval of 30, a request 12 seconds after the last ad is refused, while one at
        // exactly 30 goes on. A refusal returns before the fields are written, so the callbacks of
        // an earlier request stay in place.
        if ((Clock.Now - _lastAdEndTime).TotalSeconds < Config.interstitialAdInterval)
        {
            Util.Log($"插屏播放失败，间隔小于{Config.interstitialAdInterval}S");
            loadFailCb?.Invoke();
            return;
        }

        _interstitialFailCb = loadFailCb;
        _interstitialOpenCb = openCb;
        _interstitialCloseCb = closeCb;
        if (IsShowInter && Sdk.IsAvailableInterstitial())
        {
            Sdk.ShowInterstitial(ResMgr.ActiveSceneName);
        }
        else
        {
            loadFailCb?.Invoke();
        }
    }

    /// <summary>Plays a video and pays when it was watched to the end. With videos switched off it pays at once.</summary>
    public void ShowRewardVideo(Action? loadFailCb = null, Action? completeCb = null, Action? openCb = null)
    {
        // Paying at once stores nothing and leaves RewardIsShowing alone; openCb is not called,
        // since no video opens.
        if (!IsShowReward)
        {
            completeCb?.Invoke();
            return;
        }

        _rewardFailCb = loadFailCb;
        _rewardCompleteCb = completeCb;
        _rewardOpenCb = openCb;
        if (Sdk.IsAvailableRewardVideo())
        {
            // Set before the SDK is called, so that an answer arriving during the call can lower
            // it and have the last word.
            RewardIsShowing = true;
            Sdk.ShowRewardVideo(ResMgr.ActiveSceneName);
        }
        else
        {
            CallOnce(ref _rewardFailCb);
        }
    }

    /// <summary>
    /// Empties the field before invoking, so a repeated message finds null and cannot pay twice.
    /// The order also lets the callback ask for another video: what that request stores is not
    /// wiped afterwards.
    /// </summary>
    private static void CallOnce(ref Action? stored)
    {
        Action? callback = stored;
        stored = null;
        callback?.Invoke();
    }

    private static void WireNative()
    {
        Sdk.onNativeLoaded += () => Log.Info("Native加载成功");
        Sdk.onNativeLoadedFailed += () => Log.Info("Native加载失败");
        Sdk.onNativeOpen += () => Util.Log("Native打开");
        Sdk.onNativeClick += () => Util.Log("Native点击");
        Sdk.onNativeClose += () => Util.Log("Native关闭");
    }

    private void WireBanner()
    {
        Sdk.onInitAdsSucceed += () =>
        {
            Util.Log("onInitAdsSucceed!!!");
            // While the start screen is open or the splash image still exists, a finished SDK
            // start asks for no banner here.
            if (UIMgr.Ins.GetUI<StartGameUI>() is null && !UIMgr.Ins.objSplashImage.Exists())
            {
                ShowBanner();
            }
        };
        Sdk.onBannerLoadedFailed += () =>
        {
            _bannerIsShowing = false;
            Util.Log("Banner加载失败");
        };
        Sdk.onBannerImpression += () =>
        {
            _bannerIsShowing = true;
            Util.Log("banner展示成功");
            DaDianMgr.ShowEvent("banner", "banner", "click");
        };
        Sdk.onBannerClick += () => Util.Log("Banner点击");
    }

    private void WireInterstitial()
    {
        Sdk.onInterstitialLoaded += () => Util.Log("Interstitial载入成功");
        Sdk.onInterstitialLoadedFailed += () =>
        {
            _interstitialFailCb?.Invoke();
            Util.Log("Interstitial载入失败");
        };
        Sdk.onInterstitialOpen += () =>
        {
            DaDianMgr.TaskEvent("adshow", "content", "show", ("adtype", "interstitial"));
            _interstitialOpenCb?.Invoke();
            Util.Log("Interstitial 打开");
        };
        Sdk.onInterstitialClose += () =>
        {
            DaDianMgr.TaskEvent("adshow", "content", "triger", ("adtype", "interstitial"));
            Util.Log("Interstitial 关闭");
            // Stamped before the callback runs, so an interstitial requested from inside it is
            // already measured against this one.
            _lastAdEndTime = Clock.Now;
            _interstitialCloseCb?.Invoke();
        };
    }

    private void WireReward()
    {
        Sdk.onRewardLoaded += () => Util.Log("onRewardLoaded");
        Sdk.onRewardOpen += () =>
        {
            Util.Log("onRewardOpen");
            CallOnce(ref _rewardOpenCb);
        };
        Sdk.onRewardComplete += () =>
        {
            Util.Log("onRewardComplete!!!");
            // The flag and the time are settled before the reward is paid, so the callback sees
            // the video as over. The heap is collected last, after the callback has done its work.
            RewardIsShowing = false;
            _lastAdEndTime = Clock.Now;
            CallOnce(ref _rewardCompleteCb);
            Heap.Collect();
        };
        Sdk.onRewardLoadFialed += () =>
        {
            Util.Log("onRewardLoadFailed!!!");
            RewardIsShowing = false;
            CallOnce(ref _rewardFailCb);
        };
        // A video broken off pays nothing: no stored callback runs, and the interstitial interval
        // is not restarted.
        Sdk.onRewardInterrupt += () =>
        {
            Util.Log("onRewardInterrupt!!!");
            RewardIsShowing = false;
        };
    }
}
