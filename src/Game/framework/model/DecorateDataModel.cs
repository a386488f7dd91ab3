namespace Bonkaro.Game.Framework;

/// <summary>A doll's looks: the choices made with its picker tools, which count only once they are saved.</summary>
public static class DecorateDataModel
{
    /// <summary>The only layer that the capture camera sees.</summary>
    public const int PhotoLayer = 6;

    private const string NatureKey = "Nature";

    /// <summary>The unsaved choices for the doll in play: a tool's name gives the index of its option, or -1 for none.</summary>
    public static Dictionary<string, int> TempProgressDic { get; } = [];

    public static void TempSaveProgress(string key, int index) => TempProgressDic[key] = index;

    public static void TempSaveNature(int index) => TempSaveProgress(NatureKey, index);

    public static void TempSaveNature(ERoleNature roleNature) => TempSaveNature(roleNature == ERoleNature.Angel ? 0 : 1);

    public static void ClearProgress() => TempProgressDic.Clear();

    public static Dictionary<string, int> GetProgress(int roleIndex) => JsonPrefs.Get<Dictionary<string, int>>(Key(roleIndex));

    /// <summary>An unsaved nature wins, whichever doll is asked for.</summary>
    public static int GetRoleNatureIndex(int roleIndex) =>
        TempProgressDic.TryGetValue(NatureKey, out int nature) ? nature : GetProgress(roleIndex).GetValueOrDefault(NatureKey);

    public static ERoleNature GetRoleNature(int roleIndex) =>
        GetRoleNatureIndex(roleIndex) == 0 ? ERoleNature.Angel : ERoleNature.Devil;

    /// <summary>
    /// Has the painted layers written, merges the choices into the saved ones, and takes the cabinet's photo, all as one save.
    /// </summary>
    public static void SaveProgress() => SaveFile.Together(() =>
    {
        int role = UserDataModel.LatelyPlayRole;
        EventMgr.Notify(EProgressSave.OnSaveStart);
        Dictionary<string, int> progress = GetProgress(role);
        foreach ((string key, int index) in TempProgressDic)
        {
            progress[key] = index;
        }

        ClearProgress();
        JsonPrefs.Set(Key(role), progress);
        TakePhoto(role);
    });

    private static string Key(int roleIndex) => $"Role{roleIndex}DecorateProgress";

    private static void TakePhoto(int role)
    {
        SceneObject? doll = Stage.Find($"CareRole{role}");
        if (doll?.Find("CaptureCameraPosPoint")?.TryGet<SpriteRenderer>() is not { } frame)
        {
            Log.Error($"Doll {role} or its photo frame is missing, so no photo is taken.");
            return;
        }

        Stage.Find("XGuangJi")?.Active = false;

        // The doll holds its breath, so that the same looks give the same photo.
        foreach (var motion in doll.AllInTree<IdleMotion>())
        {
            motion.Rewind();
        }

        List<SceneObject> parts = [.. doll.Tree()];
        parts.FindAll(part => part.Tag == "Animation").ForEach(part => part.Active = false);
        parts.ForEach(part => part.Layer = PhotoLayer);
        var photo = CaptureTool.Ins.CaptureLater(frame, isUseSrSize: true, sizeScale: 5);
        parts.ForEach(part => part.Layer = Layers.Default);
        string path = Util.GetPaintResultDir(role) + "_FullBodyPhoto.png";
        SaveFile.WriteLater(path, () => photo().EncodePng(), () => Util.Log("保存完成:" + path));
    }
}
