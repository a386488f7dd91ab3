using System.Text.Json;

namespace Bonkaro.Game.Framework;

/// <summary>
/// Reads the three configuration files at start-up: from the asset server where it can, else from the shipped copies.
/// </summary>
public sealed class ConfigMgr : Singleton<ConfigMgr>
{
    private const int ConfigFileNum = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private int _finishedNum;

    public ConfigModel ConfigModel { get; private set; } = new();

    public AdConfig AdConfig { get; private set; } = new();

    public bool IsLoaded => _finishedNum >= ConfigFileNum;

    /// <summary>Ends with everything loaded, or after telling the device that a shipped file is unusable.</summary>
    public IEnumerable<Wait> OnInit()
    {
        string? serverUrl = AppConst.AssetServerUrl;
        (string? Server, string Name, Action<string> Parse)[] files =
        [
            (serverUrl, "TumbletMainConfig.json", ParseMainConfig),
            (serverUrl, "MultiLanguage.txt", LocalizeMgr.Ins.OnInit),
            (null, "AdPosConfig.json", ParseAdConfig),
        ];
        foreach (var (server, name, parse) in files)
        {
            int before = _finishedNum;
            yield return GameRoot.Ins.StartRoutine(LoadRemoteFile(server, name, parse));
            if (_finishedNum == before)
            {
                yield break;
            }
        }
    }

    /// <summary>A text that does not parse, or that the game could not run on, throws and changes nothing.</summary>
    public void ParseMainConfig(string text)
    {
        var model = Read<ConfigModel>(text);
        model.Validate();
        ConfigModel = model;
        AbTestMgr.OnInit(model);
    }

    public void ParseAdConfig(string text)
    {
        AdConfig = Read<AdConfig>(text);
        AdConfig.OnInit();
    }

    private static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, JsonPrefs.Format) ?? throw new InvalidDataException("It holds no object.");

    /// <returns>What is wrong with the answer, or null when it was taken.</returns>
    private static string? HandOver(WebRequest request, Action<string> parse)
    {
        if (request.Outcome != WebOutcome.Success)
        {
            return request.Error;
        }

        try
        {
            parse(request.Text);
            return null;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            return error.Message;
        }
    }

    private IEnumerable<Wait> LoadRemoteFile(string? serverUrl, string fileName, Action<string> parse)
    {
        string shippedPath = $"{DataFolder.Shipped}/Local/{fileName}";
        string target = serverUrl is null ? Util.ToAdaptPlatform(shippedPath) : $"{serverUrl}/{fileName}";
        AppConst.AssetCachePath(fileName);
        using var request = new WebRequest(target) { Timeout = Patience };
        request.Send();
        yield return Wait.Until(() => request.IsDone);

        if (HandOver(request, parse) is not { } fault)
        {
            _finishedNum++;
            Util.Log("load" + target);
            Util.Log("Json Data: " + request.Text);
        }
        else if (serverUrl is null)
        {
            Device.Fail($"The game's file {shippedPath} cannot be used: {fault}");
        }
        else
        {
            Log.Warning($"The server's {fileName} cannot be used, so the shipped copy is read: {fault}");
            yield return GameRoot.Ins.StartRoutine(LoadRemoteFile(null, fileName, parse));
        }
    }
}
