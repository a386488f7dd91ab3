namespace Bonkaro.Game.Framework;

/// <summary>Props and helpers telling their tool that they are done.</summary>
public enum ECareTool : ushort
{
    RubbishIsFinish = EProgressSave.End,
    NaoZiPenShuaGuanFinish,
    DaYinJiOver1,
    DaYinJiOver2,
    End,
}
