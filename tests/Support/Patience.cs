namespace Bonkaro.Tests;

/// <summary>
/// How long a test waits for what another thread or process does before it gives up and says what it waited for. A shared
/// machine under heavy load, on a cold first run, can take many times as long as an idle one; yet the limit stays well inside the
/// twelve minutes after which `test.sh` stops a test as hung, which would only name the test.
/// </summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    /// <summary>The limit for a wait that can tell that what it waits for is still on its way, such as a game still drawing.</summary>
    public static readonly TimeSpan Longest = TimeSpan.FromMinutes(8);

    /// <summary>Fails the test, naming what it waited for and how long.</summary>
    public static void GiveUp(string what, string seen = "") =>
        Assert.Fail($"Gave up after {Limit.TotalSeconds:0} s waiting for {what}. {seen}".TrimEnd());
}
