namespace Bonkaro.Game.Services;

/// <summary>The two handles that the device's methods ask for. Both are null where no device answers the bridge.</summary>
public static class AndroidManager
{
    public static IBridgeObject? GetCurrentlyActivity() => Bridge.Activity;

    public static object? GetContext() => Bridge.Activity?.Call("getApplicationContext");
}
