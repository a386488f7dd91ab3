namespace Bonkaro.Game.Framework;

/// <summary>The modes of the game.</summary>
public enum ModuleType
{
    Global,
    Care,
    Fight,
    Decorate,
}
