using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bonkaro.Game.Framework;

/// <summary>What differs from one build of the game to the next. No address and no key ships: all are empty until set.</summary>
public sealed record BuildSettings
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    private static readonly string[] Channels = [StrConst.GoogleAndroid, StrConst.Android, StrConst.iOS, StrConst.HaiWaiIOS];

    public BuildEnvironment Environment { get; init; } = BuildEnvironment.Production;

    public string Channel { get; init; } = StrConst.GoogleAndroid;

    public string AssetServer { get; init; } = "";

    /// <summary>The asset server of the channels "Android" and "iOS".</summary>
    public string AssetServerMainland { get; init; } = "";

    /// <summary>The host of the terms and privacy pages.</summary>
    public string WebHost { get; init; } = "";

    public string IdentityService { get; init; } = "";

    public string IdentitySigningKeyAndroid { get; init; } = "";

    public string IdentitySigningKeyIos { get; init; } = "";

    /// <summary>The government page that the age gate links to.</summary>
    public string AgePolicyPage { get; init; } = "";

    public string AnalyticsAppName { get; init; } = "";

    public string AnalyticsAppKey { get; init; } = "";

    public string AnalyticsEndpoint { get; init; } = "";

    public string AttributionAppKey { get; init; } = "";

    /// <summary>The two tokens that the analytics sample sends.</summary>
    public string TestEventToken { get; init; } = "";

    public string TestRevenueToken { get; init; } = "";

    /// <summary>Reads one JSON object whose keys, all optional, are the properties' names in camel case.</summary>
    /// <exception cref="JsonException">The text is no such object, or a value makes no sense.</exception>
    public static BuildSettings Parse(string json)
    {
        var settings = JsonSerializer.Deserialize<BuildSettings>(json, Format) ?? throw new JsonException("Expected an object.");
        if (!Channels.Contains(settings.Channel))
        {
            throw new JsonException($"The channel must be one of {string.Join(", ", Channels)}.");
        }

        if (Uri.TryCreate(settings.IdentityService, UriKind.Absolute, out Uri? service)
            && service is { Scheme: "http", IsLoopback: false })
        {
            throw new JsonException("The identity service is sent names and ID numbers, so its address must be https.");
        }

        string[] addresses =
        [
            settings.AssetServer, settings.AssetServerMainland, settings.WebHost, settings.IdentityService,
            settings.AgePolicyPage, settings.AnalyticsEndpoint,
        ];
        return addresses.FirstOrDefault(address => address != "" && !IsWebAddress(address)) is { } bad
            ? throw new JsonException($"\"{bad}\" is not an http or https address.")
            : settings;
    }

    private static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https";
}
