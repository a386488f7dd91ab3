/*
 * Forwards the game's ad requests to a Java object by method name. OnCreated looks that object up
 * and, for the first component, starts listening for the device's messages; Init must come after
 * it, and then starts the SDK. Requests return at once with at most a direct answer, while the
 * course of an ad is reported later through Callback and its events.
 */
namespace Bonkaro.Game.Services;

/// <summary>The game's side of the ad SDK. Where the device has no SDK, nothing is available and requests do nothing.</summary>
public sealed partial class AdsManager : Component
{
    public const string ClassName = "com.mirvox.ads.AdsManager";

    /// <summary>The name by which the device addresses its messages.</summary>
    public const string ObjectName = "QXSDK";

    /// <summary>
    /// Set by the first component created and kept when others follow, so instance goes on
    /// returning the one that listens for messages.
    /// </summary>
    private static AdsManager? _registered;

    /// <summary>
    /// Null before OnCreated and where the device has no such class; Call then does nothing.
    /// </summary>
    private IBridgeObject? _androidAdsManager;
    private bool _isInitAdsSucceed;

    /// <summary>The first bridge that was created.</summary>
    public static AdsManager instance => _registered ?? throw new InvalidOperationException("The scene has no SDK object.");

    /// <summary>
    /// Fetched anew for each request, so the SDK gets the activity that is current at that moment.
    /// </summary>
    private static IBridgeObject? Activity => AndroidManager.GetCurrentlyActivity();

    public void Init()
    {
        Log.Info("初始化广告");
        // Without the Java object there is nothing to start: the error is logged and no init
        // message will follow from this call.
        if (_androidAdsManager is null)
        {
            Log.Error("聚合初始化异常");
            return;
        }

        Call("initAds", Activity);
    }

    public bool IsAdsInitSucceed() => _isInitAdsSucceed;

    /// <summary>
    /// Returns what the SDK method getRealCountry answers, or an empty string when the answer is
    /// missing or is not text.
    /// </summary>
    public string GetIPAddress() => Call("getRealCountry") as string ?? "";

    public bool CheckGdprStatus() => Call("getGDPRStatus") is true;

    public void LoadSplash(bool isTop) => Call("loadSplash", Activity, isTop);

    public void ShowSplash() => Call("showSplash", Activity);

    public void ShowBanner(bool isTop) => Call("showBanner", Activity, isTop);

    public void HideBanenr() => Call("hideBanner");

    /// <summary>
    /// Comparing with "is true" turns a missing SDK's null, or any answer that is not a boolean,
    /// into false, so AdMgr takes its failure path. The other yes-or-no queries here work the same
    /// way.
    /// </summary>
    public bool IsAvailableInterstitial() => Call("hasInterstitial", Activity) is true;

    public void ShowInterstitial(string scenes) => Call("showInterstitial", Activity, scenes);

    public bool IsAvailableIntersPage() => Call("hasIntersPage", Activity) is true;

    public void ShowIntersPage(string scenes) => Call("showIntersPage", Activity, scenes);

    public bool IsAvailableRewardVideo() => Call("hasRewardVideo", Activity) is true;

    public void ShowRewardVideo(string scenes) => Call("showRewardVideo", Activity, scenes);

    /// <summary>This SDK has no server-verified rewards.</summary>
    public void ShowRewardVideoVerify(string customString)
    {
    }

    public string GetIOSIDFA() => "";

    public void AgreeGDPR(bool isAuthorization) => Call("agreeGDPR", isAuthorization);

    public void AgreeCOPPA(bool state) => Call("agreeCOPPA", state);

    public void LoadInterstitialAD() => Call("loadInterstitialAd", Activity);

    public void LoadRewardedAD() => Call("loadRewardedAd", Activity);

    public void LoadNative(double weight, double height) => Call("loadNativeAd", Activity, weight, height);

    public bool IsAvailableNative() => Call("hasNative") is true;

    public void ShowNative(double x, double y) => Call("showNativeAd", Activity, x, y);

    public void HideNative() => Call("hideNative");

    public void SetAdSoundEnable(bool isEnable) => Call("setAdSoundEnable", isEnable);

    public void SetTopOnChannel(string channel) => Call("setChannel", channel);

    public void SetTopOnSupChannel(string channel) => Call("setSubChannel", channel);

    public void ShowOpenOrInstallAppDialog() => Call("showOpenOrInstallAppDialog");

    public void SetDownloadDialog(bool isShow) => Call("showAppDialog", isShow);

    public bool IsValidUser() => Call("isValidUser") is true;

    protected override void OnCreated()
    {
        if (_registered is null)
        {
            // Registered before listening starts, so a handler that reaches for instance finds it.
            _registered = this;
            Listen();
        }

        Stage.Keep(Obj);
        _androidAdsManager = Bridge.FindInstance(ClassName);
    }

    /// <summary>
    /// The one route to the Java object. With no SDK it returns null, which the callers above turn
    /// into false, an empty string or no effect.
    /// </summary>
    private object? Call(string method, params object?[] args) => _androidAdsManager?.Call(method, args);
}
