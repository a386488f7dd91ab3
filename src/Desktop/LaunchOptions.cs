namespace Bonkaro.Desktop;

/// <summary>What a host tells a launch.</summary>
public sealed record LaunchOptions(string DataFolder)
{
    /// <summary>The languages that the game has texts in, each named as its column in the table of texts.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["English", "ChineseSimplified"];

    /// <summary>The contents of the settings file.</summary>
    public string? Settings { get; init; }

    /// <summary>One of <see cref="Languages"/>, in any case.</summary>
    public string Language { get; init; } = "English";

    public int Seed { get; init; } = Random.Shared.Next();
}
