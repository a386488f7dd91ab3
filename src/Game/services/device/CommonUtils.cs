namespace Bonkaro.Game.Services;

/// <summary>The device's general tools.</summary>
public static class CommonUtils
{
    public const string ClassName = "com.mirvox.tools.CommonUtils";

    /// <summary>The application's version name; empty where the device has no such class.</summary>
    public static string GetVerName() =>
        Bridge.FindClass(ClassName)?.Call("getVerName", AndroidManager.GetContext()) as string ?? "";
}
