using System.Text.Json;

namespace Bonkaro.Game.Framework;

/// <summary>Lists and records kept in the preferences as JSON text.</summary>
public static class JsonPrefs
{
    /// <summary>Public fields count as members, and null is refused where the type does not allow it.</summary>
    internal static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>The stored value; a new, empty one when there is none or it does not parse.</summary>
    public static T Get<T>(string key)
        where T : new()
    {
        string json = Prefs.GetString(key);
        try
        {
            return json == "" ? new() : JsonSerializer.Deserialize<T>(json, Format) ?? new();
        }
        catch (JsonException error)
        {
            Log.Warning($"The stored \"{key}\" does not parse and counts as empty: {error.Message}");
            return new();
        }
    }

    public static void Set<T>(string key, T value) => Prefs.SetString(key, JsonSerializer.Serialize(value, Format));
}
