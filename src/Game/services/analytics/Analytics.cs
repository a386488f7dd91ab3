/*
 * Wraps the SDK's analytics object behind typed static methods. Public methods name a device
 * method and pass their arguments on through Call, directly or by way of a helper: CallUnlessEmpty
 * drops calls whose first argument is missing, CallWithMap turns a map into JSON, and Read makes a
 * string of the answer. The object is looked up on first use and shared from then on.
 */
namespace Bonkaro.Game.Services;

/// <summary>Forwards attribution and analytics calls to the SDK. Without it, calls do nothing and readers give "".</summary>
public static class Analytics
{
    public const string ClassName = "com.mirvox.analytics.Analytics";

    /// <summary>
    /// Lazy keeps the first answer, null included: if the class is not found at first use, later
    /// calls do nothing for the rest of the run.
    /// </summary>
    private static readonly Lazy<IBridgeObject?> Instance = new(() => Bridge.FindInstance(ClassName));

    /// <summary>
    /// Asked for anew with every use, unlike Instance, so no handle is held here.
    /// </summary>
    private static object? Context => AndroidManager.GetContext();

    public static void UploadAdjustUserDataToServer(string objectName, string objectFuncName)
    {
        Log.Info("上传Adjust用户信息到服务端:");
        Call("uploadAdjustUserDataToServer", objectName, objectFuncName);
    }

    public static void LogAdjustEvent(string? eventToken) => CallUnlessEmpty("logAdjustEvent", eventToken);

    public static void LogAppFlyerEvent(string? eventName) => CallUnlessEmpty("logAppFlyerEvent", eventName);

    public static void LogAppsFlyerEvent(string? eventName) => LogAppFlyerEvent(eventName);

    /// <summary>
    /// This one hands over the activity, where the other Init methods hand over the application
    /// context.
    /// </summary>
    public static void InitReYunSDK(string appKey, string channelId) =>
        Call("initReyun", AndroidManager.GetCurrentlyActivity(), appKey, channelId);

    public static void LogReYunEvent(string? eventToken) => CallUnlessEmpty("setTrackingEvent", eventToken);

    public static void LogReYunEventLTV(string? eventName, double revenue) =>
        CallUnlessEmpty("setReYunEvent", eventName, revenue);

    public static void LogAdjustRevenueEvent(string? eventToken, double prices, string currency) =>
        CallUnlessEmpty("logAdjustRevenueEvent", eventToken, prices, currency);

    public static void LogAppFlyerRevenue(string? eventName, double prices, string currency) =>
        CallUnlessEmpty("logAppFlyerRevenue", eventName, prices, currency);

    /// <summary>
    /// The device method takes its arguments in another order than this one: payType and currency
    /// come before prices. The bridge passes them by position, so the order must stay.
    /// </summary>
    public static void LogReYunRevenueEvent(string transitionID, double prices, string currency, string payType) =>
        Call("logReYunRevenue", transitionID, payType, currency, prices);

    public static void LogReYunRegisterEvent(string account) => Call("logReYunRegister", account);

    public static void LogToZQKeyAction(string eventName) => Call("logZQAction", eventName);

    public static void InitAppsFlyerSDK(string afKey) => Call("initAppsFlyer", Context, afKey);

    public static void InitShuShuSDK(string appId) => Call("initThinkingData", Context, appId);

    /// <summary>
    /// A null map is sent as {} and the event still goes out, whereas CallWithMap sends nothing for
    /// null.
    /// </summary>
    public static void SetThinkTrackEvent(string? eventName, Dictionary<string, object>? map) =>
        CallUnlessEmpty("logThinkingDataEvent", eventName, SdkJson.Write(map ?? []));

    public static void SetThinkVistorID(string? vistorName) => CallUnlessEmpty("setThinkingDataVisitorID", vistorName);

    public static void SetThinkLoginID(string? loginID) => CallUnlessEmpty("setThinkingDataUserID", loginID);

    public static void SetThinkLogout() => Call("setThinkingDataLogout");

    /// <summary>
    /// Null means no call at all; an empty map is still sent, as {}.
    /// </summary>
    public static void SetThinkSuperProperties(Dictionary<string, object>? map) =>
        CallWithMap("setThinkingDataUserSuperProperty", map);

    public static void UnsetThinkProperties(string? propertiesName) =>
        CallUnlessEmpty("unSetThinkingDataUserSuperProperty", propertiesName);

    public static void SetThinkTimeTrackEvent(string? timeEventName) =>
        CallUnlessEmpty("logThinkingDataTimeEvent", timeEventName);

    public static void SetThinkUser(Dictionary<string, object>? map) => CallWithMap("setThinkingDataUserProperty", map);

    public static void SetThinkUserOnce(Dictionary<string, object>? map) => CallWithMap("setThinkingDataUserOnce", map);

    public static void SetThinkUserAdd(Dictionary<string, object>? map) => CallWithMap("setThinkingDataUserAdd", map);

    public static void DeleteThinkUser() => Call("deleteThinkingDataUser");

    public static void SaveAttribution(string att) => Call("setAdjustNetwork", att);

    /// <summary>The SDK does not wrap this service.</summary>
    public static void LogFirebaseEvent(string eventName, Dictionary<string, object>? map)
    {
    }

    public static void QurryAbnormalUser(string? type) => CallUnlessEmpty("queryByTags", type);

    public static string GetReyunID() => Read("getRenYunId");

    /// <summary>
    /// IdentityCheck puts this value into both its signature and its body; without the SDK it is
    /// "".
    /// </summary>
    public static string getThinkDataDistinctId() => Read("getThinkingDataDistinctId");

    /// <summary>
    /// Context has the static type object, so a null one still arrives as a single null argument
    /// and not as a missing argument list.
    /// </summary>
    public static string GetAndroidOAID() => Read("getAndroidOAID", Context);

    public static string GetAndroidIMEI() => Read("getAndroidIMEI", Context);

    public static string GetAndroidId() => Read("getAndroidId", Context);

    public static string GetMobDNAId() => Read("getMobDNAId");

    /// <summary>
    /// Methods are found by name at run time, so the compiler notices neither a misspelt name nor a
    /// wrong number or order of arguments.
    /// </summary>
    private static object? Call(string method, params object?[] args) => Instance.Value?.Call(method, args);

    /// <summary>
    /// An answer that is not a string, such as a number, also becomes "".
    /// </summary>
    private static string Read(string method, params object?[] args) => Call(method, args) as string ?? "";

    private static void CallUnlessEmpty(string method, string? first, params object?[] rest)
    {
        if (!string.IsNullOrEmpty(first))
        {
            // The spread keeps the list flat: "t" with 1.5 and "USD" arrives as three arguments.
            // Without it the rest would arrive as one nested array.
            Call(method, [first, .. rest]);
        }
    }

    private static void CallWithMap(string method, Dictionary<string, object>? map)
    {
        if (map is not null)
        {
            Call(method, SdkJson.Write(map));
        }
    }
}
