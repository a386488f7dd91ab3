namespace Bonkaro.Playtest;

/// <summary>How a scenario is played.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;

    public string Language { get; init; } = "English";

    /// <summary>The folder for pictures; none are made without it.</summary>
    public string? Shots { get; init; }

    public bool InWindow { get; init; }

    /// <summary>The data folder to play on and keep. Without it a new one is made, and removed afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The contents of the settings file.</summary>
    public string? Settings { get; init; }

    /// <summary>
    /// Waits before every gesture, without a finger on the screen, for longer than a child hesitates, so that whatever would go on
    /// by itself does so, and fails the robot.
    /// </summary>
    public bool Dawdles { get; init; }

    /// <summary>By doll: a care played from its start must go through these steps in order, and mend what each one names.</summary>
    public IReadOnlyDictionary<int, StoryStep[]>? Stories { get; init; }
}
