/*
 * Builds the signed request for an identity check and turns the finished request into an adult
 * value or null. The caller sends what Compose returns, waits until it is done and then hands it
 * to ReadAdult. Parse hides malformed JSON behind null, so callers handle no parse exception.
 */
using System.Text;
using System.Text.Json;

namespace Bonkaro.Game.Services;

/// <summary>The request to the identity-check service, and its reply.</summary>
public static class IdentityCheck
{
    private const string Success = "6000";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    public static WebRequest Compose(string name, string id)
    {
        var settings = AppConst.Settings;
        var (packageName, key) = AppConst.IsAndroid ? ("com.quellspa.studio.cn", settings.IdentitySigningKeyAndroid)
            : AppConst.IsIOS ? ("com.quellspa.studio.ios", settings.IdentitySigningKeyIos)
            : ("", "");
        string distinctId = Analytics.getThinkDataDistinctId();
        // The order of the parts belongs to the signature. The same local values go into the body
        // below, so signature and body agree; distinctId is read once for that reason.
        string sign = Util.md5(key + packageName + name + id + distinctId);
        return new WebRequest(settings.IdentityService.TrimEnd('/') + "/anti/identity/check", "POST")
        {
            Body = Encoding.UTF8.GetBytes(SdkJson.Write(new { packageName, name, cardNo = id, shushuDistinctId = distinctId, sign })),
            ContentType = "application/json;charset=utf-8",
            Timeout = Timeout,
        };
    }

    /// <returns>The reply's "adult" value; null for a refusal and for any failure.</returns>
    public static int? ReadAdult(WebRequest finished)
    {
        if (finished.Outcome != WebOutcome.Success)
        {
            Log.Error(finished.Error);
            return null;
        }

        // The order matters. The first case needs code 6000, valid 1 and an adult value; the
        // second then catches the same reply without adult, and text that gave no code. What
        // remains, such as 6000 with valid 0, is a plain refusal and is not logged.
        switch (Parse(finished.Text))
        {
            case { code: Success, records: { valid: 1, adult: { } adult } }:
                return adult;
            case null or { code: null } or { code: Success, records.valid: 1 }:
                // Without the reply itself, which may repeat what was sent.
                Log.Error("The identity service's reply is not a result.");
                return null;
            default:
                return null;
        }
    }

    private static result? Parse(string reply)
    {
        try
        {
            return JsonSerializer.Deserialize<result>(reply);
        }
        catch (JsonException)
        {
            return null;
        }
    }

#pragma warning disable CS8981 // These are the service's own names.
    /// <summary>
    /// Parse uses the default options, which match names by case, so renaming a parameter would
    /// leave it unfilled.
    /// </summary>
    private sealed record result(string? code, string? msg, records? records);

    private sealed record records(int valid, string? birthday, int? adult);
#pragma warning restore CS8981
}
