namespace Bonkaro.Game.Framework;

/// <summary>The player's experiment group. No experiment is running, so everybody is in the default group.</summary>
public static class AbTestMgr
{
    public static TestGroupInfo CurTestGroup { get; } = new();

    public static int CurTestGroupId => CurTestGroup.TestId;

    public static void OnInit(ConfigModel configModel)
    {
    }
}
