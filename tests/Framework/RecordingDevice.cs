/*
 * Takes the place of the native side of the bridge, in both directions. Plug makes one object the
 * activity and registers it under each class name used by the services, so calls to any of them
 * land in one ordered list. Send passes ad messages back when the test chooses.
 */
using Bonkaro.Game.Services;

namespace Bonkaro.Tests.Framework;

/// <summary>
/// A device that notes every call as "method(arguments)" and sends only the messages that the test tells it to.
/// </summary>
public sealed class RecordingDevice : IBridgeObject
{
    public List<string> Calls { get; } = [];

    public bool HasAds { get; set; } = true;

    public static void Send(params string[] messages)
    {
        Array.ForEach(messages, message => Bridge.SendMessage(AdsManager.ObjectName, "Callback", message));
        Fresh.Frames();
    }

    public void Plug()
    {
        Bridge.Activity = this;
        foreach (string name in new[] { AdsManager.ClassName, Analytics.ClassName, ZQAnalytics.ClassName, CommonUtils.ClassName })
        {
            Bridge.RegisterClass(name, this);
        }
    }

    public List<string> CallsWith(string part) => Calls.FindAll(call => call.Contains(part));

    public object? Call(string method, params object?[] args)
    {
        // Call("show", "a", 1) is noted as "show(a, 1)"; a null argument leaves its place empty.
        Calls.Add($"{method}({string.Join(", ", args)})");
        // Answering "instance" with itself keeps later calls on that instance in the same list.
        return method switch
        {
            "instance" => this,
            "getApplicationContext" => "context",
            "getVerName" => "9.8",
            "hasRewardVideo" or "hasInterstitial" => HasAds,
            _ => null,
        };
    }

    /// <summary>
    /// This is how the device reads in Calls when it is passed as an argument.
    /// </summary>
    public override string ToString() => "activity";
}
