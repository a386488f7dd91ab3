namespace Bonkaro.Engine;

/// <summary>Which callback of the components a frame is running.</summary>
internal enum FramePhase
{
    First,
    Fixed,
    Tick,
    Late,
}
