namespace Bonkaro.Game.Gameplay;

/// <summary>A base for brush tools that none of them has needed so far.</summary>
public class BaseShuaZiTool;
