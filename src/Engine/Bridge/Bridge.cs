namespace Bonkaro.Engine;

/// <summary>The way between the game and the device it runs on: calls go out by name, messages come back by name.</summary>
/// <remarks>The host registers the device's classes before the first scene loads. Any of them may be missing.</remarks>
public static class Bridge
{
    private static readonly Dictionary<string, IBridgeObject> Classes = [];
    private static readonly Dictionary<(string Receiver, string Method), Action<string>> Listeners = [];

    /// <summary>The application around the game. It answers its class's static methods too.</summary>
    public static IBridgeObject? Activity { get; set; }

    public static void RegisterClass(string className, IBridgeObject bridgeClass) => Classes[className] = bridgeClass;

    public static IBridgeObject? FindClass(string className) => Classes.GetValueOrDefault(className);

    /// <summary>The object that a class hands out through its static method "instance".</summary>
    public static IBridgeObject? FindInstance(string className) => FindClass(className)?.Call("instance") as IBridgeObject;

    public static void Listen(string receiver, string method, Action<string> listener) =>
        Listeners[(receiver, method)] = listener;

    /// <summary>Hands a message from the device to the game on the next frame. One that nobody listens for is dropped.</summary>
    public static void SendMessage(string receiver, string method, string message) =>
        Arrivals.Post(() => Listeners.GetValueOrDefault((receiver, method))?.Invoke(message));
}
