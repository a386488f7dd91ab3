/*
 * Writes an analytics event to the log and then forwards it to ZQAnalytics. The event methods
 * share two helpers: Describe formats the pairs for the log line, and CreateArrayList turns them
 * into the argument list that is sent. The two treat pairs differently, so the log can show a pair
 * that was left out of the event, or lack one that was sent.
 */
namespace Bonkaro.Game.Services;

using Pairs = ReadOnlySpan<(string? Key, object? Value)>;

/// <summary>Reports analytics events: a page, a container, an action and up to five pairs of key and value.</summary>
public static class DaDianMgr
{
    /// <summary>
    /// Limits the log line alone; a sixth pair would be sent but not logged.
    /// </summary>
    private const int PairsInLog = 5;

    /// <summary>Nothing is left to do: the ad policy has started the analytics.</summary>
    public static void OnInit()
    {
    }

    public static void ClickEvent(string page, string container, string action, params Pairs pairs)
    {
        Util.Log($"<Color=#A100FF>ClickEvent</Color>***{page}|{container}|{action}|{Describe(pairs)}");
        ZQAnalytics.LogClickEventWithPage(page, container, action, CreateArrayList(pairs));
    }

    public static void ShowEvent(string page, string container, string action, params Pairs pairs)
    {
        Util.Log($"<Color=#0026FF>ShowEvent</Color>***{page}|{container}|{action}|{Describe(pairs)}");
        ZQAnalytics.LogShowEventWithPage(page, container, action, CreateArrayList(pairs));
    }

    /// <summary>
    /// A task event without a status counts as successful.
    /// </summary>
    public static void TaskEvent(string page, string container, string action, params Pairs pairs) =>
        TaskEvent(page, container, action, status: true, pairs);

    public static void TaskEvent(string page, string container, string action, bool status, params Pairs pairs)
    {
        Util.Log($"<Color=#FFFF00>TaskEvent</Color>***{page}|{container}|{action}|{status}|{Describe(pairs)}");
        ZQAnalytics.LogTaskEventWithPageNew(page, container, action, status, CreateArrayList(pairs));
    }

    public static void PageViewBeginEvent(string page, params Pairs pairs)
    {
        Util.Log($"LogPageViewBeginEventWithPage***{page}|{Describe(pairs)}");
        ZQAnalytics.LogPageViewBeginEventWithPage(page, CreateArrayList(pairs));
    }

    public static void PageViewEndEvent(string page, params Pairs pairs)
    {
        Util.Log($"LogPageViewEndEventWithPage***{page}|{Describe(pairs)}");
        ZQAnalytics.LogPageViewEndEventWithPage(page, CreateArrayList(pairs));
    }

    public static void SetUserProperty(string key, object value, bool isOnce)
    {
        // The dictionary makes the key a JSON property name: "level" with 3 becomes {"level":3}.
        string json = SdkJson.Write(new Dictionary<string, object> { [key] = value });
        ZQAnalytics.SetUserProperty(json, isOnce);
        Util.Log("<Color=#1FFF00>SetUserProperty</Color>***|" + json);
    }

    private static OrderedDictionary<string, object>[]? CreateArrayList(Pairs pairs)
    {
        OrderedDictionary<string, object> map = [];
        foreach ((string? key, object? value) in pairs)
        {
            // A pair without a key or a value is left out of the event. A key given twice makes
            // Add throw.
            if (!string.IsNullOrEmpty(key) && value is not null)
            {
                map.Add(key, value);
            }
        }

        // Null makes ZQAnalytics send an empty text. Otherwise the one map is wrapped in an array,
        // so the pair a and 1 goes out as [{"a":1}].
        return map.Count == 0 ? null : [map];
    }

    /// <summary>
    /// Pads to five columns, so log lines keep their shape: the single pair a and 1 gives
    /// a:1|:|:|:|:. The span is copied first because LINQ cannot read one.
    /// </summary>
    private static string Describe(Pairs pairs) => string.Join('|', pairs.ToArray()
        .Select(pair => $"{pair.Key}:{pair.Value}")
        .Concat(Enumerable.Repeat(":", PairsInLog))
        .Take(PairsInLog));
}
