namespace Bonkaro.Engine;

internal enum FramePhase
{
    First,
    Fixed,
    Tick,
    Late,
}
