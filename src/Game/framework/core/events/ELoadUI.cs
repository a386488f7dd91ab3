namespace Bonkaro.Game.Framework;

/// <summary>The loading screen.</summary>
public enum ELoadUI : ushort
{
    /// <summary>Carries the share of the scene that has loaded, a float from 0 to 1.</summary>
    OnUpdateProgress = EStep.End,
    End,
}
