namespace Bonkaro.Engine;

/// <summary>What the host tells about the machine, and what the game may ask of it.</summary>
public static class Device
{
    public static event Action<string>? UrlRequested;

    public static event Action? QuitRequested;

    /// <summary>A name such as "English" or "ChineseSimplified".</summary>
    public static string Language { get; set; } = "English";

    public static int MemoryMegabytes { get; set; } = 4096;

    public static DevicePlatform Platform { get; set; }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>At 0 pictures are rasterised at half their size.</summary>
    public static int QualityLevel { get; set; } = 1;

    public static void OpenUrl(string url) => UrlRequested?.Invoke(url);

    public static void Quit() => QuitRequested?.Invoke();
}
