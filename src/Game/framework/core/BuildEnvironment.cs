namespace Bonkaro.Game.Framework;

/// <summary>Dev adds the debug log and the overlay.</summary>
public enum BuildEnvironment
{
    Dev,
    Production,
}
