using Bonkaro.Game.Services;

namespace Bonkaro.Desktop;

/// <summary>Stands in for the analytics services: each call becomes a line of JSON, and nothing leaves the machine.</summary>
internal sealed class AnalyticsFile(string path) : IBridgeObject
{
    private const string DistinctIdKey = "DeviceDistinctId";

    // Which argument of a call is an account's key. Keys are not written down.
    private static readonly Dictionary<string, int> Keys = new() { ["initThinkingData"] = 2, ["initReyun"] = 1, ["initAppsFlyer"] = 1 };

    private readonly RollingFile _file = new(path);

    public object? Call(string method, params object?[] args)
    {
        if (method == "instance")
        {
            return this;
        }

        int key = Math.Min(Keys.GetValueOrDefault(method, -1), args.Length - 1);
        var shown = args.Select((arg, index) => index == key ? "(key)" : arg is IBridgeObject ? "(context)" : arg);
        _file.Append(SdkJson.Write(new { method, args = shown }));
        return method is "getThinkingDataDistinctId" or "getDistinctId" ? DistinctId() : null;
    }

    private static string DistinctId()
    {
        if (Prefs.GetString(DistinctIdKey) == "")
        {
            Prefs.SetString(DistinctIdKey, Guid.NewGuid().ToString());
        }

        return Prefs.GetString(DistinctIdKey);
    }
}
