using System.Text.Encodings.Web;
using System.Text.Json;

namespace Bonkaro.Game.Services;

/// <summary>JSON as the SDK expects it: compact, keys in the order given, Chinese characters left as they are.</summary>
public static class SdkJson
{
    private static readonly JsonSerializerOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Format);
}
