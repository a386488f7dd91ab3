/*
 * Plays the identity check at the start of the game against a local HTTP server in the place of
 * the identity service. Launch runs the game with settings that point to that server, Submit fills
 * in and sends the form, and Verify answers, unless a test has put another function in _answer.
 * Launches within one test share a data folder, so what one remembers the next one reads.
 * RequestedPaths on the server shows how many checks were really sent.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Bonkaro.Game.Services;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Services;

public sealed class AgeGateTests : IDisposable
{
    /// <summary>
    /// Launch hands it to the game and Verify signs with it, so both sides must use this one
    /// constant.
    /// </summary>
    private const string Key = "0123456789abcdef0123456789abcdef";
    private const string Name = "王小明";
    /// <summary>
    /// Verify recognises these numbers by comparing them whole; it does not work out an age from
    /// the birth date in them.
    /// </summary>
    private const string Adult = "11010519491231002x";
    private const string Minor = "110105201805040011";
    private const string Unknown = "110105197001010000";

    private readonly TempFolder _data = new();
    private readonly LoopbackServer _service;
    private Func<HttpListenerRequest, (int, string)?> _answer = Verify;

    /// <summary>
    /// The lambda reads _answer at each request, so a test can replace it after the server has
    /// started.
    /// </summary>
    public AgeGateTests() => _service = new(request => _answer(request));

    [Fact]
    public void AnAdultPassesAndIsRememberedWithoutNameOrNumber()
    {
        Launch(static robot =>
        {
            Submit(robot, Adult);
            robot.Reach(robot.WaitFor<StartGameUI>().btnStart.Obj);
        });
        Launch(static robot => robot.Reach(robot.WaitFor<StartGameUI>().btnStart.Obj));

        // One request for two launches: the second relied on what the first had stored.
        Assert.Equal(["/anti/identity/check"], _service.RequestedPaths);
        Assert.All(Directory.GetFiles(_data.Path), file => Assert.DoesNotMatch($"{Name}|{Adult}|{Key}", File.ReadAllText(file)));
    }

    [Fact]
    public void AMinorCanOnlyQuitAtEveryLaunch()
    {
        Launch(static robot => Assert.True(Submit(robot, Minor).NonAdultTip.Active));
        Launch(static robot =>
        {
            // Gives the title time to appear, so that finding only Quit to tap means something.
            robot.Wait(2);
            Assert.Equal("Quit", Assert.Single(Stage.Running<Button>(), robot.CanTap).Name);
            robot.Tap("Quit");
            Assert.True(robot.HasQuit);
            Assert.Empty(Stage.Running<StartGameUI>());
        });
    }

    [Fact]
    public void TwoRefusalsEndTheDaysTriesAndAMalformedNumberIsNoTry()
    {
        Launch(static robot =>
        {
            // The first number has month 13. It gets the same tip as a refusal but is not sent, so
            // the first Unknown is only the first try.
            foreach (string id in (string[])["110105194913310021", Unknown])
            {
                Assert.True(Submit(robot, id).firstTip.Active);
                robot.Tap("TryAgain");
            }

            Assert.True(Submit(robot, Unknown).SecondTip.Active);
        });
        Launch(static robot => Assert.True(Submit(robot, Adult).SecondTip.Active));
        // Only the two Unknown numbers were sent; the adult's was turned away without a request,
        // even after a relaunch.
        Assert.Equal(2, _service.RequestedPaths.Count);

        Launch(static robot =>
        {
            robot.Calendar.Advance(TimeSpan.FromHours(15));
            Submit(robot, Adult);
            robot.WaitFor<StartGameUI>();
        });
    }

    /// <summary>
    /// Neither a 200 without a complete record nor a complete record under status 500 lets the
    /// player in. The null body makes the server keep silent, so the game itself must end the wait.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>")]
    [InlineData(200, "null")]
    [InlineData(200, """{"code":"6000","records":{"valid":1}}""")]
    [InlineData(500, """{"code":"6000","records":{"valid":1,"adult":1}}""")]
    [InlineData(0, null)]
    public void GarbageOrSilenceIsAFailedCheck(int status, string? body)
    {
        _answer = _ => body is null ? null : (status, body);
        Launch(static robot =>
        {
            robot.ExpectsErrors = true;
            Assert.True(Submit(robot, Adult).firstTip.Active);
            // Adult stays undecided at -1, yet the failed check uses up one try.
            Assert.Equal((-1, 1, 1), (addictionData.Adult, addictionData.verifyTime, robot.Errors.Count));
            robot.Errors.Clear();
        });
    }

    [Fact]
    public void ADateThatNoLongerParsesDoesNotLockTheForm()
    {
        // Both tries are spent, but 31 cannot be a month, so the date cannot be read and the tries
        // must not block today's.
        File.WriteAllText(Path.Combine(_data.Path, "prefs.json"), """{"verifyTime":2,"verifyDate":"31/31/31 上午"}""");
        Launch(static robot =>
        {
            Submit(robot, Adult);
            robot.WaitFor<StartGameUI>();
        });
    }

    /// <summary>
    /// In .NET regular expressions $ also matches before a final newline and \d accepts digits of
    /// other scripts, which the first two cases catch. The third has day 00.
    /// </summary>
    [Theory]
    [InlineData(Adult + "\n")]
    [InlineData("1١٠١٠٥19491231002x")]
    [InlineData("11010519491200002x")]
    public void ANumberMustMatchWholeAndInPlainDigits(string id) => Assert.DoesNotMatch(CertifictionPanel.IdForm, id);

    [Fact]
    public void AFieldTakesTypingOnlyWhileItHasTheKeyboard() => Launch(static robot =>
    {
        var form = robot.WaitFor<CertifictionPanel>();
        robot.Tap(form.nameInput);
        Keyboard.Composition = "ji";
        robot.Step();
        // Unfinished input-method text shows in the label but is not yet content.
        Assert.Equal(("ji", ""), (form.nameInput.Label.Content, form.nameInput.Content));
        Keyboard.Composition = "";
        robot.Type("王𠮷");
        // The second character is a surrogate pair, so one Backspace must remove two chars to
        // leave the first intact.
        robot.PressKey("Backspace");
        robot.PressKey("Tab");
        // Adult already has 18 characters, so the field must drop the 999.
        robot.Type(Adult + "999\n");
        robot.Tap(new Vector2(20, 20));
        // No field has the keyboard after the tap outside, so this must erase nothing.
        robot.PressKey("Backspace");
        Assert.Equal(("王", Adult), (form.nameInput.Content, form.idInput.Content));
    });

    public void Dispose()
    {
        _service.Dispose();
        _data.Dispose();
    }

    private static (int, string)? Verify(HttpListenerRequest request)
    {
        var body = JsonNode.Parse(request.InputStream)!.AsObject();
        // Uses the constant Name, not the name received, so a name garbled on the way fails the
        // signature.
        string signed = $"{Key}com.quellspa.studio.cn{Name}{body["cardNo"]}{body["shushuDistinctId"]}";
        bool isSound = request is { HttpMethod: "POST", ContentType: "application/json;charset=utf-8" }
            && body.Select(field => field.Key).SequenceEqual(["packageName", "name", "cardNo", "shushuDistinctId", "sign"])
            && (string?)body["sign"] == Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed)));
        // An unknown number comes back as adult but not valid, so a game that read only adult
        // would wrongly let it pass.
        var (valid, adult) = (string?)body["cardNo"] switch { Adult => (1, 1), Minor => (1, 0), _ => (0, 1) };
        return isSound ? (200, $$$"""{"code":"6000","msg":"","records":{"valid":{{{valid}}},"adult":{{{adult}}}}}""") : (403, "");
    }

    private static CertifictionPanel Submit(Robot robot, string id)
    {
        var form = robot.WaitFor<CertifictionPanel>();
        foreach (var (field, text) in ((InputField, string)[])[(form.nameInput, Name), (form.idInput, id)])
        {
            robot.Tap(field);
            // A second submission finds the old text still there. Backspace reaches only the field
            // with the keyboard, hence the tap first.
            while (field.Content != "")
            {
                robot.PressKey("Backspace");
            }

            robot.Type(text);
        }

        robot.Tap("Confirm");
        // The answer needs real time, which robot waits do not give. StepUntil fails after 60
        // seconds, so the game must give up on a silent server sooner.
        LoopbackServer.StepUntil(() => !form.loading.Active);
        return form;
    }

    private void Launch(Action<Robot> play) => Playthrough.Run(play, new()
    {
        DataFolder = _data.Path,
        Settings = $$"""{"channel":"Android","identityService":"{{_service.Address}}","identitySigningKeyAndroid":"{{Key}}"}""",
    });
}
