namespace Bonkaro.Game.Framework;

/// <summary>One entry of a weighted random choice.</summary>
public sealed class TestGroupInfo
{
    public int TestId = -1;
    public float Ratio;
}
