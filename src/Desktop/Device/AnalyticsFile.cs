using Bonkaro.Game.Services;

namespace Bonkaro.Desktop;

/// <summary>Stands in for the analytics services: each call becomes a line of JSON, and nothing leaves the machine.</summary>
internal sealed class AnalyticsFile(string path) : IBridgeObject
{
    private const string DistinctIdKey = "DeviceDistinctId";

    private readonly RollingFile _file = new(path);

    public object? Call(string method, params object?[] args)
    {
        if (method == "instance")
        {
            return this;
        }

        object?[] shown = [.. args.Select(arg => arg is IBridgeObject ? "(context)" : arg)];
        if (PlaceOfKey(method, args.Length) is { } place)
        {
            shown[place] = "(key)";
        }

        _file.Append(SdkJson.Write(new { method, args = shown }));
        return method is "getThinkingDataDistinctId" or "getDistinctId" ? DistinctId() : null;
    }

    /// <summary>Which argument of a call is an account's key. Keys are not written down.</summary>
    private static int? PlaceOfKey(string method, int argumentCount) => (method, argumentCount) switch
    {
        ("initThinkingData", 4) => 2,
        ("initThinkingData" or "initReyun" or "initAppsFlyer", _) => 1,
        _ => null,
    };

    private static string DistinctId()
    {
        if (Prefs.GetString(DistinctIdKey) == "")
        {
            Prefs.SetString(DistinctIdKey, Guid.NewGuid().ToString());
        }

        return Prefs.GetString(DistinctIdKey);
    }
}
