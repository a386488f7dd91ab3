using System.Text.Json.Nodes;

namespace Bonkaro.Engine;

/// <summary>
/// What changed in the preferences between two writes: for each key the value before and after, null where there was none.
/// Applied to what the file holds, it makes the next contents, so that a change that was given up is never written by a later one.
/// </summary>
internal sealed class PrefsChange
{
    private readonly Dictionary<string, (JsonNode? Before, JsonNode? After)> _keys = [];

    /// <summary>Set once the worker has made contents from it, after which nothing more may join it.</summary>
    public bool Begun { get; set; }

    public bool IsEmpty => _keys.Count == 0;

    public static PrefsChange Between(JsonObject before, JsonObject after)
    {
        PrefsChange change = new();
        foreach (var (key, value) in after)
        {
            if (!before.TryGetPropertyValue(key, out var old) || !JsonNode.DeepEquals(old, value))
            {
                change._keys[key] = (old?.DeepClone(), value?.DeepClone());
            }
        }

        foreach (var (key, old) in before)
        {
            if (!after.ContainsKey(key))
            {
                change._keys[key] = (old?.DeepClone(), null);
            }
        }

        return change;
    }

    /// <summary>Takes in a change that came after this one.</summary>
    public void Join(PrefsChange later)
    {
        foreach (var (key, (before, after)) in later._keys)
        {
            _keys[key] = (_keys.TryGetValue(key, out var earlier) ? earlier.Before : before, after);
        }
    }

    public void ApplyTo(JsonObject values)
    {
        foreach (var (key, (_, after)) in _keys)
        {
            Set(values, key, after);
        }
    }

    /// <summary>Puts back the value before the change under each key that nothing has changed again since.</summary>
    public void Undo(JsonObject values)
    {
        foreach (var (key, (before, after)) in _keys)
        {
            if (JsonNode.DeepEquals(values[key], after))
            {
                Set(values, key, before);
            }
        }
    }

    private static void Set(JsonObject values, string key, JsonNode? value)
    {
        if (value is null)
        {
            values.Remove(key);
        }
        else
        {
            values[key] = value.DeepClone();
        }
    }
}
