namespace Bonkaro.Game.Framework;

/// <summary>The steps of a care run.</summary>
public enum EStep : ushort
{
    OnStepFinish,
    OnStartNextStep,

    /// <summary>Carries the index of the step to drop.</summary>
    SkipStep,
    End,
}
