namespace Bonkaro.Game.Framework;

public enum ModuleType
{
    Global,
    Care,
    Fight,
    Decorate,
}
