namespace Bonkaro.Desktop;

/// <summary>What a host tells a launch.</summary>
public sealed record LaunchOptions(string DataFolder)
{
    /// <summary>The contents of the settings file.</summary>
    public string? Settings { get; init; }

    public string Language { get; init; } = "English";

    public int Seed { get; init; } = Random.Shared.Next();
}
