namespace Bonkaro.Game.Framework;

/// <summary>The first module, and the current one whenever no mode is being played.</summary>
[Module("", ModuleType.Global)]
public sealed class GlobalModule : BaseModule
{
    private const int LowMemoryMegabytes = 2100;

    public override void OnLoad(ModuleAttribute moduleAttribute, ArgTuple? tuple, Action? finishCb, Action? failCb)
    {
        base.OnLoad(moduleAttribute, tuple, finishCb, failCb);
        AudioMgr.Ins.OnInit();
        AdMgr.Ins.OnInit();
        DaDianMgr.OnInit();
        UIMgr.Ins.OnInit();
        UIMgr.Ins.OnOpen<StartGameUI>();
        QualityAdapt();
        Tweens.Reserve(500, 50);
        if (UserDataModel.FirstEnterGameVersion == "")
        {
            UserDataModel.FirstEnterGameVersion = AppConst.CurVersion;
        }
    }

    /// <summary>Takes the scene of the mode that was left off the stage.</summary>
    public void OnBack() => ResMgr.LoadSceneAsync("Empty");

    private static void QualityAdapt()
    {
        bool isWeak = Device.Platform == DevicePlatform.Android && Device.MemoryMegabytes <= LowMemoryMegabytes;
        Device.TargetFrameRate = isWeak ? 30 : 60;
        Tweens.SafeMode = !isWeak;
        if (isWeak)
        {
            Log.Info($"系统内存：{Device.MemoryMegabytes}M，自动降低质量");
            Device.QualityLevel = 0;
        }
    }
}
