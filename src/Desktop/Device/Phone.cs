using System.Reflection;
using Bonkaro.Game.Services;

namespace Bonkaro.Desktop;

/// <summary>The other side of the bridge: what a phone and its SDK would answer, with no network and no hardware.</summary>
public sealed class Phone : IBridgeObject
{
    public Phone(string dataFolder)
    {
        var analytics = new AnalyticsFile(Path.Combine(dataFolder, "analytics.jsonl"));
        Bridge.Activity = this;
        Bridge.RegisterClass(CommonUtils.ClassName, this);
        Bridge.RegisterClass(AdsManager.ClassName, Ads);
        Bridge.RegisterClass(Analytics.ClassName, analytics);
        Bridge.RegisterClass(ZQAnalytics.ClassName, analytics);
    }

    /// <summary>A vibration or a review was asked for: the method and its arguments. Nothing else comes of it.</summary>
    public event Action<string, object?[]>? Requested;

    public AdService Ads { get; } = new();

    private static string Version =>
        typeof(Phone).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public object? Call(string method, params object?[] args)
    {
        switch (method)
        {
            case "getApplicationContext":
                return this;
            case "getVerName":
                return Version;
            default:
                Requested?.Invoke(method, args);
                return null;
        }
    }
}
