using static SDL.SDL3;

namespace Bonkaro.Desktop;

/// <summary>What the operating system knows about its user, and does for them.</summary>
internal static class Machine
{
    public static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Bonkaro");

    /// <summary>One of <see cref="LaunchOptions.Languages"/>: Chinese for a Chinese system, and English for any other.</summary>
    public static unsafe string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            string? code = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return code == "zh" ? "ChineseSimplified" : "English";
        }
    }

    public static void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
        {
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
        }
    }
}
