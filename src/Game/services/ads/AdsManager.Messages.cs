/*
 * Turns the text messages that the device sends to the SDK object into C# events. Listen registers
 * one handler per message channel. Plain status messages all come through Callback, which looks up
 * the matching event with EventOf, while answers that carry data have a channel and an event of
 * their own. AdMgr subscribes to part of these events and drives the game's ad callbacks from
 * them.
 */
namespace Bonkaro.Game.Services;

// The answers of the ad SDK, and the events they become.
public sealed partial class AdsManager
{
    /// <summary>
    /// Each constant's text is its own name, because nameof yields the identifier. These texts are
    /// compared with what the device sends, so renaming a constant changes the message that is
    /// recognised.
    /// </summary>
    public const string INIT_SUCCEED = nameof(INIT_SUCCEED);
    public const string INIT_FAIL = nameof(INIT_FAIL);
    public const string SPLASH_REQUEST = nameof(SPLASH_REQUEST);
    public const string SPLASH_FAILED = nameof(SPLASH_FAILED);
    public const string SPLASH_LOADED = nameof(SPLASH_LOADED);
    public const string SPLASH_IMPRESSION = nameof(SPLASH_IMPRESSION);
    public const string BANNER_IMPRESSION = nameof(BANNER_IMPRESSION);
    public const string BANNER_FAILED = nameof(BANNER_FAILED);
    public const string BANNER_CLICK = nameof(BANNER_CLICK);
    public const string INTERSTITIAL_REQUESTING = nameof(INTERSTITIAL_REQUESTING);
    public const string INTERSTITIAL_LOADED = nameof(INTERSTITIAL_LOADED);
    public const string INTERSTITIAL_FAILED = nameof(INTERSTITIAL_FAILED);
    public const string INTERSTITIAL_CLICK = nameof(INTERSTITIAL_CLICK);
    public const string INTERSTITIAL_OPEN = nameof(INTERSTITIAL_OPEN);
    public const string INTERSTITIAL_CLOSE = nameof(INTERSTITIAL_CLOSE);
    public const string INTERSPAGE_LOADED = nameof(INTERSPAGE_LOADED);
    public const string INTERSPAGE_FAILED = nameof(INTERSPAGE_FAILED);
    public const string INTERSPAGE_CLICK = nameof(INTERSPAGE_CLICK);
    public const string INTERSPAGE_OPEN = nameof(INTERSPAGE_OPEN);
    public const string INTERSPAGE_CLOSE = nameof(INTERSPAGE_CLOSE);
    public const string NATIVE_LOADED = nameof(NATIVE_LOADED);
    public const string NATIVE_FAILED = nameof(NATIVE_FAILED);
    public const string NATIVE_CLICK = nameof(NATIVE_CLICK);
    public const string NATIVE_OPEN = nameof(NATIVE_OPEN);
    public const string NATIVE_CLOSE = nameof(NATIVE_CLOSE);
    public const string REWARD_REQUESTING = nameof(REWARD_REQUESTING);
    public const string REWARD_LOADED = nameof(REWARD_LOADED);
    public const string REWARD_FAILED = nameof(REWARD_FAILED);
    public const string REWARD_OPEN = nameof(REWARD_OPEN);
    public const string REWARD_CLICK = nameof(REWARD_CLICK);
    public const string REWARD_PLAY_ERROR = nameof(REWARD_PLAY_ERROR);
    public const string REWARD_CLOSE = nameof(REWARD_CLOSE);
    public const string REWARD_COMPLETE = nameof(REWARD_COMPLETE);
    public const string NEED_SHOW_GDPR = nameof(NEED_SHOW_GDPR);

    /// <summary>
    /// The events from here to onRewardComplete carry no data and are raised only through Callback.
    /// Each is null until someone subscribes.
    /// </summary>
    public event Action? onInitAdsSucceed;
    public event Action? onInitAdsFailed;
    public event Action? onSplashRequest;
    public event Action? onSplashLoadedFailed;
    public event Action? onSplashLoaded;
    public event Action? onSplashImpression;
    public event Action? onBannerImpression;
    public event Action? onBannerLoadedFailed;
    public event Action? onBannerClick;
    public event Action? onInterstitialRequest;
    public event Action? onInterstitialLoaded;
    public event Action? onInterstitialLoadedFailed;
    public event Action? onInterstitialClick;
    public event Action? onInterstitialOpen;
    public event Action? onInterstitialClose;
    /// <summary>
    /// The IntersPage events are separate from the Interstitial ones above: a handler on
    /// onInterstitialClose hears nothing when an INTERSPAGE_CLOSE message arrives.
    /// </summary>
    public event Action? onIntersPageLoaded;
    public event Action? onIntersPageLoadedFailed;
    public event Action? onIntersPageClick;
    public event Action? onIntersPageOpen;
    public event Action? onIntersPageClose;
    public event Action? onNativeLoaded;
    public event Action? onNativeLoadedFailed;
    public event Action? onNativeClick;
    public event Action? onNativeOpen;
    public event Action? onNativeClose;
    public event Action? onRewardRequest;
    public event Action? onRewardLoaded;
    public event Action? onRewardLoadFialed;
    public event Action? onRewardOpen;
    public event Action? onRewardClick;
    public event Action? onRewardPlayError;
    /// <summary>
    /// Raised by REWARD_CLOSE, not by a message of its own name. AdMgr takes it as the end of a
    /// video without payment.
    /// </summary>
    public event Action? onRewardInterrupt;
    public event Action? onRewardComplete;

    /// <summary>
    /// These events pass on the text they receive unchanged. Each is raised by its own callback
    /// method below and does not go through EventOf.
    /// </summary>
    public event Action<string>? onGetAdvertismentID;
    public event Action<string>? onImpressionDataCallback;
    public event Action<string>? onAnalyticsCallback;
    public event Action<string>? onReyunAttributionCallback;
    public event Action<string>? onRewardSecretKeyCallback;
    public event Action<string>? onAbnormalUserCallback;

    /// <summary>
    /// Entry point for the status messages. A text that matches no constant is ignored without an
    /// error, and so is a known one whose event has no subscriber.
    /// </summary>
    public void Callback(string message)
    {
        // Updated before the event is raised, so a handler of onInitAdsSucceed that asks
        // IsAdsInitSucceed already gets true. Other messages leave the flag as it is, and a later
        // INIT_FAIL sets it back to false.
        if (message is INIT_SUCCEED or INIT_FAIL)
        {
            _isInitAdsSucceed = message == INIT_SUCCEED;
        }

        // Subscribers run one after another in the order they were added, and an exception in one
        // keeps the later ones from running.
        EventOf(message)?.Invoke();
    }

    public void GetIDCallback(string id) => onGetAdvertismentID?.Invoke(id);

    /// <summary>
    /// Logs the data first and then hands it on, so the text is in the log even when nobody has
    /// subscribed.
    /// </summary>
    public void ImpressionCallback(string data)
    {
        Log.Info("用户级别的数据返回" + data);
        onImpressionDataCallback?.Invoke(data);
    }

    public void AnalyticsCallback(string network)
    {
        Log.Info("adjustnetwork返回" + network);
        onAnalyticsCallback?.Invoke(network);
    }

    public void ReyunAttributionCallback(string attribution)
    {
        Log.Info("热云归因数据返回" + attribution);
        onReyunAttributionCallback?.Invoke(attribution);
    }

    /// <summary>
    /// The log line records only that a key arrived and leaves its value out, unlike the
    /// neighbouring callbacks, which log the text they receive. Keep it that way when changing the
    /// message.
    /// </summary>
    public void RewardSecretKeyCallback(string secretKey)
    {
        Log.Info("激励密钥返回");
        onRewardSecretKeyCallback?.Invoke(secretKey);
    }

    public void AbnormalUserCallback(string jsonStr)
    {
        Log.Info("第三方检测平台异常用户信息:" + jsonStr);
        onAbnormalUserCallback?.Invoke(jsonStr);
    }

    /// <summary>
    /// Each channel is named after the method that handles it, so renaming one of these methods
    /// also changes the name the device must use to reach it. OnCreated calls this for the first
    /// component only, which keeps one message from being handled by several instances.
    /// </summary>
    private void Listen()
    {
        Bridge.Listen(ObjectName, nameof(Callback), Callback);
        Bridge.Listen(ObjectName, nameof(GetIDCallback), GetIDCallback);
        Bridge.Listen(ObjectName, nameof(ImpressionCallback), ImpressionCallback);
        Bridge.Listen(ObjectName, nameof(AnalyticsCallback), AnalyticsCallback);
        Bridge.Listen(ObjectName, nameof(ReyunAttributionCallback), ReyunAttributionCallback);
        Bridge.Listen(ObjectName, nameof(RewardSecretKeyCallback), RewardSecretKeyCallback);
        Bridge.Listen(ObjectName, nameof(AbnormalUserCallback), AbnormalUserCallback);
    }

    /// <summary>
    /// Reads the event's current subscriber list, so the result is null both for an unknown message
    /// and for an event nobody listens to. Matching is exact and case-sensitive: "BANNER_FAILED"
    /// gives onBannerLoadedFailed, through which AdMgr marks the banner as gone, while
    /// "banner_failed" gives null. A new message needs a constant, an event and an arm here;
    /// without the arm it falls to the last case and is dropped.
    /// </summary>
    private Action? EventOf(string message) => message switch
    {
        INIT_SUCCEED => onInitAdsSucceed,
        INIT_FAIL => onInitAdsFailed,
        SPLASH_REQUEST => onSplashRequest,
        SPLASH_FAILED => onSplashLoadedFailed,
        SPLASH_LOADED => onSplashLoaded,
        SPLASH_IMPRESSION => onSplashImpression,
        BANNER_IMPRESSION => onBannerImpression,
        BANNER_FAILED => onBannerLoadedFailed,
        BANNER_CLICK => onBannerClick,
        INTERSTITIAL_REQUESTING => onInterstitialRequest,
        INTERSTITIAL_LOADED => onInterstitialLoaded,
        INTERSTITIAL_FAILED => onInterstitialLoadedFailed,
        INTERSTITIAL_CLICK => onInterstitialClick,
        INTERSTITIAL_OPEN => onInterstitialOpen,
        INTERSTITIAL_CLOSE => onInterstitialClose,
        INTERSPAGE_LOADED => onIntersPageLoaded,
        INTERSPAGE_FAILED => onIntersPageLoadedFailed,
        INTERSPAGE_CLICK => onIntersPageClick,
        INTERSPAGE_OPEN => onIntersPageOpen,
        INTERSPAGE_CLOSE => onIntersPageClose,
        NATIVE_LOADED => onNativeLoaded,
        NATIVE_FAILED => onNativeLoadedFailed,
        NATIVE_CLICK => onNativeClick,
        NATIVE_OPEN => onNativeOpen,
        NATIVE_CLOSE => onNativeClose,
        REWARD_REQUESTING => onRewardRequest,
        REWARD_LOADED => onRewardLoaded,
        REWARD_FAILED => onRewardLoadFialed,
        REWARD_OPEN => onRewardOpen,
        REWARD_CLICK => onRewardClick,
        REWARD_PLAY_ERROR => onRewardPlayError,
        REWARD_CLOSE => onRewardInterrupt,
        REWARD_COMPLETE => onRewardComplete,
        _ => null,
    };
}
