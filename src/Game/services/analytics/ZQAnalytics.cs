/*
 * Passes events, user properties and counters to one device object by method name. DaDianMgr is a
 * caller: it supplies argument lists, which Text turns into JSON before they cross the bridge.
 * Call looks the object up on first use and does nothing when there is none, so callers need no
 * platform check.
 */
namespace Bonkaro.Game.Services;

using ArgList = IReadOnlyList<IReadOnlyDictionary<string, object>>;

/// <summary>Forwards events and user properties to the device's analytics class. Without it, nothing is sent.</summary>
public static class ZQAnalytics
{
    public const string ClassName = "com.zr.thinking.ThinkingManager";

    /// <summary>
    /// The lookup runs once and its answer is kept, even when it is null.
    /// </summary>
    private static readonly Lazy<IBridgeObject?> Instance = new(() => Bridge.FindInstance(ClassName));

    public static void InitZQAnalytics(string appName, string appId, string url) =>
        Call("initThinkingData", AndroidManager.GetContext(), appName, appId, url);

    public static void SetUserId(string userId) => Call("setUserId", userId);

    public static void LogLaunchWithType(string type, string reason, ArgList? args) =>
        Call("logLaunchEventWithType", type, reason, Text(args));

    public static void LogPageViewBeginEventWithPage(string page, ArgList? args) =>
        Call("logPageViewBeginEventWithPage", page, Text(args));

    public static void LogPageViewEndEventWithPage(string page, ArgList? args) =>
        Call("logPageViewEndEventWithPage", page, Text(args));

    public static void LogClickEventWithPage(string page, string container, string action, ArgList? args) =>
        Call("logClickEventWithPage", page, container, action, Text(args));

    /// <summary>
    /// The names cross over: this method calls the device's logTaskEventWithPage, while
    /// LogTaskEventWithPage below calls logTaskEventWithPageAds. Go by the string when tracing a
    /// call to the device.
    /// </summary>
    public static void LogTaskEventWithPageNew(string page, string container, string action, bool status, ArgList? args) =>
        Call("logTaskEventWithPage", page, container, action, status, Text(args));

    /// <summary>
    /// Takes args as finished text and sends it unchanged, so the caller does the JSON formatting
    /// that Text does for the other events.
    /// </summary>
    public static void LogTaskEventWithPage(string page, string container, string action, bool status, string args) =>
        Call("logTaskEventWithPageAds", page, container, action, status, args);

    public static void LogShowEventWithPage(string page, string container, string action, ArgList? args) =>
        Call("logShowEventWithPage", page, container, action, Text(args));

    /// <summary>
    /// Expects a JSON object as text, as DaDianMgr.SetUserProperty builds it, not a bare property
    /// name.
    /// </summary>
    public static void SetUserProperty(string userProperty, bool once) => Call("setUserProperty", userProperty, once);

    public static void AddUserProperty(string userProperty) => Call("addUserProperty", userProperty);

    public static void UpdateUserProperty() => Call("updateUserProperty");

    public static void ResetSession() => Call("resetSession");

    /// <summary>
    /// The counters' device names differ in their first letter, capital here and small for
    /// interstitials. They are sent exactly as written, so evening them out would ask for another
    /// method.
    /// </summary>
    public static void IncreaseRewardShowCount() => Call("IncreaseRewardShowCount");

    public static void IncreaseInterstitialShowCount() => Call("increaseInterstitialShowCount");

    public static void IncreaseNativeShowCount() => Call("IncreaseNativeShowCount");

    public static void IncreaseBannerShowCount() => Call("IncreaseBannerShowCount");

    public static void IncreaseSplashShowCount() => Call("IncreaseSplashShowCount");

    /// <summary>The device keeps no count of these.</summary>
    public static void InterspageShowCount()
    {
    }

    public static void UpdateTrackerNetwork(string network, string campaign, string adGroup, string creative) =>
        Call("updateTrackerNetwork", network, campaign, adGroup, creative);

    /// <summary>
    /// Gives "" when the object is missing or its answer is not a string, so callers never get
    /// null.
    /// </summary>
    public static string GetDeviceId() => Call("getDistinctId") as string ?? "";

    public static void SetUserIsFcmRealName(string isFcmRealName) => Call("setUserRealName", isFcmRealName);

    public static void SetUserTaskCount(int taskCount) => Call("setUserTaskCount", taskCount);

    public static void SetUserLevelCount(int levelCount) => Call("setUserLevelCount", levelCount);

    public static void SetUserWorksCount(int worksCount) => Call("setUserWorkCount", worksCount);

    /// <summary>
    /// The arguments are evaluated before the object is checked, so JSON is built even where
    /// nothing is sent.
    /// </summary>
    private static object? Call(string method, params object?[] args) => Instance.Value?.Call(method, args);

    /// <summary>
    /// Null and an empty list both become "", so the device gets a string in every case. A list
    /// with one map becomes an array with one object, such as [{"a":1}].
    /// </summary>
    private static string Text(ArgList? args) => args is null or [] ? "" : SdkJson.Write(args);
}
