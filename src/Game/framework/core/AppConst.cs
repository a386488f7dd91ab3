namespace Bonkaro.Game.Framework;

/// <summary>The build's channel, environment, version and asset server.</summary>
public static class AppConst
{
    /// <summary>Set by the host before the first scene loads.</summary>
    public static BuildSettings Settings { get; set; } = new();

    public static string ChannelMacro
    {
        get => Settings.Channel;
        set => Settings = Settings with { Channel = value };
    }

    public static BuildEnvironment Environment => Settings.Environment;

    public static bool IsAndroid => ChannelMacro == StrConst.Android;

    public static bool IsIOS => ChannelMacro == StrConst.iOS;

    public static bool IsGoogleAndroid => ChannelMacro == StrConst.GoogleAndroid;

    public static bool IsHaiWaiIOS => ChannelMacro == StrConst.HaiWaiIOS;

    public static string CurVersion => CommonUtils.GetVerName();

    /// <summary>The folder of this build's configuration files on the asset server; null when the build has no server.</summary>
    public static string? AssetServerUrl
    {
        get
        {
            string root = IsAndroid || IsIOS ? Settings.AssetServerMainland : Settings.AssetServer;
            return root == "" ? null : $"{root.TrimEnd('/')}/Qorvanta/Bonkaro/{Environment}/{ChannelMacro}/V{CurVersion}";
        }
    }

    public static string AssetCachePath(string loadName)
    {
        bool isPhone = Device.Platform is DevicePlatform.Android or DevicePlatform.IPhone;
        string folder = (isPhone ? DataFolder.Persistent : DataFolder.Shipped) + "/Download/";
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            // An installation may well be read-only, and the game runs without this folder.
            Util.Log($"No download folder: {error.Message}");
        }

        return folder + loadName;
    }
}
