namespace Bonkaro.Engine;

/// <summary>What the host tells about the machine, and what the game may ask of it.</summary>
public static class Device
{
    public static event Action<string>? UrlRequested;

    public static event Action? QuitRequested;

    /// <summary>The game cannot go on. The host shows the one-line message and ends with a failure.</summary>
    public static event Action<string>? Failed;

    /// <summary>A name such as "English" or "ChineseSimplified".</summary>
    public static string Language { get; set; } = "English";

    public static int MemoryMegabytes { get; set; } = 4096;

    public static DevicePlatform Platform { get; set; }

    /// <summary>What draws the frames, such as "OpenGL" or "Software".</summary>
    public static string GraphicsType { get; set; } = "Software";

    /// <summary>Whether the graphics device reads ASTC 4x4 compressed textures.</summary>
    public static bool SupportsAstc { get; set; }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>At 0 pictures are rasterised at half their size.</summary>
    public static int QualityLevel { get; set; } = 1;

    public static void OpenUrl(string url) => UrlRequested?.Invoke(url);

    public static void Quit() => QuitRequested?.Invoke();

    public static void Fail(string message)
    {
        Log.Error(message);
        Failed?.Invoke(message);
    }
}
