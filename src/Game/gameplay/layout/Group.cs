namespace Bonkaro.Game.Gameplay;

/// <summary>The layers of one skin of a layout.</summary>
public sealed record Group(string name, List<SpriteInfo> spritesInfo);
