namespace Bonkaro.Playtest;

/// <summary>A step of a care as the robot played it.</summary>
/// <param name="Seconds">From its start to its next button, in game time.</param>
/// <param name="Rubbing">How long each layer took to rub, in game time.</param>
/// <param name="Erased">The names of the pictures that the robot rubbed away.</param>
/// <param name="IsAnswered">Whether it finished once the robot had met a goal of it with a finger, or had a card chosen.</param>
public sealed record PlayedStep(
    string Tool, float Seconds, IReadOnlyDictionary<string, float> Rubbing, IReadOnlySet<string> Erased, bool IsAnswered);
