namespace Bonkaro.Game.Framework;

public enum BuildEnvironment
{
    Dev,
    Production,
}
