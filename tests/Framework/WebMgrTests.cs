/*
 * Checks the web manager against a local server and local files. Requests finish while frames are
 * stepped, so each test waits for answers or runs frames before it looks at the results.
 */
namespace Bonkaro.Tests.Framework;

public sealed class WebMgrTests
{
    [Fact]
    public void ADownloadIsStoredOnlyWhenItSucceeds() => Fresh.Run(static () =>
    {
        using var game = TestGame.AtTitle();
        // The reply's body repeats the request's content type, so the stored file reveals which
        // header was sent.
        using var server = new LoopbackServer(request => (request.RawUrl == "/good" ? 200 : 404, request.ContentType ?? ""));
        List<string?> answers = [];
        // The variant that stores a file stays silent on failure, while the one below answers with
        // null.
        WebMgr.Ins.DownloadFile(server.Address + "/bad", game.Folder["bad"], null, () => answers.Add("wrong"));
        WebMgr.Ins.DownloadFile(server.Address + "/bad", answers.Add);
        LoopbackServer.StepUntil(() => answers.Count == 1);
        WebMgr.Ins.DownloadFile(server.Address + "/good", game.Folder["good"], null, () => answers.Add("stored"));
        LoopbackServer.StepUntil(() => answers.Count == 2);

        Assert.Equal([null, "stored"], answers);
        Assert.Equal("application/x-www-form-urlencoded", File.ReadAllText(game.Folder["good"]));
        Assert.False(File.Exists(game.Folder["bad"]));
        TestGame.ExpectError("404");
    });

    [Fact]
    public void AWaveFileBecomesAClip() => Fresh.Run(static () =>
    {
        using var game = TestGame.AtTitle();
        // The format block in little-endian order: 16 bytes long, PCM, 2 channels, 8000 samples a
        // second, 32000 bytes a second, 4 bytes a frame, 16 bits.
        byte[] stereoAt8000 = Convert.FromHexString("10000000" + "0100" + "0200" + "401F0000" + "007D0000" + "0400" + "1000");
        byte[] wave = [.. "RIFF....WAVEfmt "u8, .. stereoAt8000, .. "data"u8, 0x80, 0x3E, 0, 0, .. new byte[16_000]];
        File.WriteAllBytes(game.Folder["whole.wav"], wave);
        // The first 30 bytes end inside the format block, so this file must yield no clip.
        File.WriteAllBytes(game.Folder["cut.wav"], wave[..30]);
        List<AudioClip> clips = [];
        WebMgr.Ins.ReqAudioClip(Util.ToAdaptPlatform(game.Folder["whole.wav"]), clips.Add, EAudioSuffix.wav);
        WebMgr.Ins.ReqAudioClip(Util.ToAdaptPlatform(game.Folder["cut.wav"]), clips.Add, EAudioSuffix.wav);
        Fresh.Frames(2);
        // 16000 bytes of data at 32000 a second last 0.5 seconds.
        Assert.Equal(0.5f, Assert.Single(clips).Length);
    });
}
