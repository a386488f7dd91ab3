namespace Bonkaro.Game.Framework;

/// <summary>Weighted random choice.</summary>
public static class AbRandomTool
{
    private const int Scale = 1_000_000;

    /// <summary>
    /// Draws one entry by its share. Null, with an error logged, when there is none or the shares do not add up to 1.
    /// </summary>
    public static TestGroupInfo? RandomGroup(IReadOnlyList<TestGroupInfo>? allTestGroup)
    {
        if (allTestGroup is null or [])
        {
            Log.Error("AbRandomTool: allTestGroup == null 或 allTestGroup.Count = 0");
            return null;
        }

        if ((float)allTestGroup.Sum(group => (double)group.Ratio) != 1)
        {
            Log.Error("AbRandomTool: 所有测试组比例的和不为1");
            return null;
        }

        int draw = Util.Random(0, Scale);
        int start = 0;
        foreach (TestGroupInfo group in allTestGroup)
        {
            int end = start + (int)(group.Ratio * Scale);
            if (start <= draw && draw < end)
            {
                return group;
            }

            start = end;
        }

        // The weights are cut to whole numbers, which can leave a remainder.
        return allTestGroup[^1];
    }
}
