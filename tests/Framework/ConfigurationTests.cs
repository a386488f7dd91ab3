/*
 * Checks where the game gets its main configuration, its table of texts and its build settings,
 * and what it does when they are bad. A local server plays the asset server, and temporary folders
 * play a damaged installation. Downloads that fail give way to the shipped copies, while a shipped
 * file that is missing ends the start with a message. The parsers are also called directly with
 * input they must refuse.
 */
using System.Text.Json;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Framework;

public sealed class ConfigurationTests
{
    /// <summary>
    /// The second \\n is a backslash and an n inside the text, not the end of a row. Looking up
    /// "hello" must return it as a real line break.
    /// </summary>
    private const string Table = "id\tChineseSimplified\tEnglish\nhello\t你好\tHello\\nthere\n";

    [Fact]
    public void TheServersFilesAreUsedWhenTheyAreGood() => Fresh.Run(static () =>
    {
        // The JSON starts with a byte order mark and has an unknown key, and neither may get it
        // refused.
        using var server =
            new LoopbackServer(request => (200, request.RawUrl!.EndsWith(".txt") ? Table : "\uFEFF{\"MaxHP\":7,\"x\":1}"));
        AppConst.Settings = new() { AssetServer = server.Address, AssetServerMainland = "http://unused.invalid" };
        using var game = TestGame.AtTitle();

        const string Folder = "/Qorvanta/Bonkaro/Production/GoogleAndroid/V9.8/";
        Assert.Equal([Folder + "TumbletMainConfig.json", Folder + "MultiLanguage.txt"], server.RequestedPaths);
        // The served JSON leaves showInter out and it reads 1, whereas the shipped copy gives 0.
        // The next test uses that 0 to tell the two apart.
        Assert.Equal((7, 1), (ConfigMgr.Ins.ConfigModel.MaxHP, ConfigMgr.Ins.ConfigModel.showInter));
        Assert.Equal("Hello\nthere", LocalizeMgr.Ins.GetLocalizedValue("hello"));
    });

    /// <summary>
    /// The cases are an error status, a web page in place of the file, valid JSON with unusable
    /// content, and no answer at all. Each must give two warnings, one for the configuration and
    /// one for the table.
    /// </summary>
    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "<html>Sign in to this network</html>")]
    [InlineData(200, "{\"roleOrder\":[]}")]
    [InlineData(200, null)]
    public void ABrokenOrSilentServerGivesWayToTheShippedCopies(int status, string? body) => Fresh.Run(
        static (int status, string? body) =>
        {
            using var server = new LoopbackServer(_ => body is null ? null : (status, body));
            AppConst.Settings = new() { AssetServer = server.Address };
            using var game = TestGame.AtTitle();

            ConfigModel config = ConfigMgr.Ins.ConfigModel;
            Assert.Equal((0, 0, 1, 1), (config.showInter, config.showBanner, config.showReward, config.switchSD));
            Assert.Equal(2, game.Warnings.Count(warning => warning.Contains("shipped copy")));
            Assert.True(LocalizeMgr.Ins.GetIsReady());
        },
        status, body);

    [Theory]
    [InlineData("null")]
    [InlineData("""{"MaxHP":0}""")]
    [InlineData("""{"roleOrder":[1,6]}""")]
    [InlineData("""{"roleOrder":null}""")]
    [InlineData("""{"activityList":[null]}""")]
    [InlineData("""{"rewardConfig":[null]}""")]
    [InlineData("""{"rewardConfig":[[{"name":null}]]}""")]
    [InlineData("""{"ticketChargeRatio":[]}""")]
    public void AConfigurationThatTheGameCannotRunOnIsRefused(string json)
    {
        var manager = new ConfigMgr();
        ConfigModel before = manager.ConfigModel;
        // Record.Exception returns null when nothing is thrown, and null matches neither type, so
        // accepted input fails here. The model must also stay the same instance, so parsing has to
        // check before it assigns.
        Assert.True(Record.Exception(() => manager.ParseMainConfig(json)) is JsonException or InvalidDataException);
        Assert.Same(before, manager.ConfigModel);
    }

    [Fact]
    public void ADamagedInstallationEndsWithOneMessageAndNotOverItsDownloadFolder() => Fresh.Run(static () =>
    {
        using var shipped = new TempFolder();
        // A plain file takes the name of the download folder, so the folder cannot be made. The
        // one message must still be about the missing table.
        File.WriteAllText(shipped["Download"], "in the way of the folder");
        Directory.CreateDirectory(shipped["Local"]);
        File.WriteAllText(shipped["Local/TumbletMainConfig.json"], "{}");
        using var game = new TestGame(shipped.Path);
        List<string> failures = [];
        Device.Failed += failures.Add;

        TestGame.OpenFirstScene();
        Fresh.Seconds(1);

        Assert.Contains("MultiLanguage.txt", Assert.Single(failures));
        TestGame.ExpectError("MultiLanguage.txt");
        Assert.Null(UIMgr.Ins.GetUI<StartGameUI>());
    });

    /// <summary>
    /// French finds the FrenchCanadian column, and German has no column and falls back to English.
    /// The row with too few cells is skipped, so its key gives an empty text, and the first of two
    /// rows with the key 1 wins.
    /// </summary>
    [Theory]
    [InlineData("French", "un")]
    [InlineData("Dutch", "een")]
    [InlineData("German", "one")]
    public void TheTableIsReadInTheDevicesLanguageAndBadLinesAreSkipped(string language, string one) => Fresh.Run(
        static (string language, string one) =>
        {
            Device.Language = language;
            var texts = Stage.Add(new SceneObject("Texts")).Add(new LocalizeMgr());
            texts.OnInit("id\tFrenchCanadian\tEnglish\tDutch\nshort\n1\tun\tone\teen\n1\tx\tx\tx\n\n2\t2\t2\t2");
            Assert.Equal([one, "2", ""], new[] { "1", "2", "short" }.Select(texts.GetLocalizedValue));
        },
        language, one);

    /// <summary>
    /// The cases include a misspelt key, a channel in the wrong case and an address that is not a
    /// web address. Assert.Throws wants JsonException itself, not a type derived from it.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""{"chanel":"iOS"}""")]
    [InlineData("""{"channel":"ios"}""")]
    [InlineData("""{"environment":"Staging"}""")]
    [InlineData("""{"assetServer":null}""")]
    [InlineData("""{"webHost":"file:///etc"}""")]
    public void BadBuildSettingsAreRefused(string json) => Assert.Throws<JsonException>(() => BuildSettings.Parse(json));
}
