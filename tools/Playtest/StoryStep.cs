namespace Bonkaro.Playtest;

/// <summary>A step of a doll's care as a child meets it: the tool, and the damage that is no longer drawn once it is done.</summary>
/// <param name="Damage">Names of pictures in the scene, such as "wugou": some are drawn when it begins, and none once it ends.</param>
public sealed record StoryStep(string Tool, params string[] Damage)
{
    /// <summary>Whether a choice in an earlier step may leave it out.</summary>
    public bool MayBeLeftOut { get; init; }

    /// <summary>Whether it only shows something, and so goes on with nothing done by the child.</summary>
    public bool AsksNothing { get; init; }
}
