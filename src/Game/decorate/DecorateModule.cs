using Bonkaro.Game.Framework;

namespace Bonkaro.Game.Decorate;

[Module("Decorate", ModuleType.Decorate)]
public sealed class DecorateModule : BaseModule
{
    /// <summary>The icons that a video has opened for this visit.</summary>
    public static List<string> ADUnlockedIcon { get; } = [];
}
