using System.Text.Json.Nodes;

namespace Bonkaro.Engine;

/// <summary>
/// Numbers and texts kept across launches. Every change is on disk when the call returns, unless it is part of a save
/// (<see cref="SaveFile.Together"/>) or comes while a save of them is on its way: then it lands with that save, or right after.
/// A change that the disk refuses waits, and is tried again, in the same way. A save that is given up takes its changes with it,
/// here as on the disk.
/// </summary>
/// <remarks>A key that is absent, or holds another kind of value, reads as the fallback. The latter is logged once.</remarks>
public static class Prefs
{
    private static readonly HashSet<string> Reported = [];
    private static JsonObject _values = [];
    private static PrefsFile? _file;

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get<float>(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>Booleans are stored as 1 and 0, and only 1 reads as true.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetBool(string key, bool value) => Set(key, value ? 1 : 0);

    public static void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            _file?.Save(_values);
        }
    }

    internal static void Open(string folder)
    {
        _file = new PrefsFile(folder);
        _values = _file.Load();
    }

    private static T Get<T>(string key, T fallback)
    {
        if (_values[key] is not JsonValue stored)
        {
            return fallback;
        }

        if (stored.TryGetValue(out T? value))
        {
            return value;
        }

        if (Reported.Add(key))
        {
            Log.Warning($"The stored \"{key}\" is not of the type {typeof(T).Name}, so its default is used.");
        }

        return fallback;
    }

    private static void Set(string key, JsonNode value)
    {
        // Through its text, so that a value reads the same now as it will after a relaunch.
        _values[key] = JsonNode.Parse(value.ToJsonString());
        _file?.Save(_values);
    }
}
