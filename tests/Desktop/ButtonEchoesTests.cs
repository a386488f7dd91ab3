using Bonkaro.Desktop;

namespace Bonkaro.Tests.Desktop;

public sealed class ButtonEchoesTests
{
    /// <param name="reports">
    /// What the window is sent, in order: who reports it (m the mouse, p the pointer that it moves, n a second mouse and q the
    /// pointer that it moves), + for a press and - for a release, the millisecond, and r for the right button.
    /// </param>
    /// <param name="passed">The reports that are not echoes.</param>
    [Theory]
    [InlineData("m+5 p+5 m-9 p-9", "m+5 m-9")]
    [InlineData("m+5 m-5 p+5 p-5", "m+5 m-5")]
    [InlineData("m+5 m-5 p+5 p-5 m+105 p+105 m-105 p-105", "m+5 m-5 m+105 m-105")]
    [InlineData("m+5 m-5 m+5 m-5 p+5 p-5 p+5 p-5", "m+5 m-5 m+5 m-5")]
    [InlineData("p+5 p-9 p+20 m+20", "p+5 p-9 p+20")]
    [InlineData("m+5r m+5 n+5 p+5r p+5 q+5", "m+5r m+5 n+5")]
    public void EachChangeOfAButtonPassesOnceWhicheverDeviceReportsItFirst(string reports, string passed)
    {
        var echoes = new ButtonEchoes();
        var devices = new Dictionary<char, (int Device, int Source)> { ['m'] = (4, 4), ['p'] = (2, 4), ['n'] = (6, 6), ['q'] = (2, 6) };
        Assert.Equal(passed, string.Join(' ', reports.Split(' ').Where(report =>
        {
            var (device, source) = devices[report[0]];
            return !echoes.IsEcho(device, source, report.EndsWith('r') ? 3 : 1, report[1] == '+', ulong.Parse(report[2..].TrimEnd('r')));
        })));
    }
}
