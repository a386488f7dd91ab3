namespace Bonkaro.Game.Framework;

/// <summary>The care HUD.</summary>
public enum EGameUI : ushort
{
    /// <summary>Carries the step's progress, a float from 0 to 1.</summary>
    UpdateProgress = ETypeSelectUI.End,
    HideProgress,
    OnCloseRepairGetIconUI,
    End,
}
