namespace Bonkaro.Game.Framework;

/// <summary>Starts the game, and then hosts the routines that must outlive a scene.</summary>
public sealed class GameRoot : SingletonMono<GameRoot>
{
    protected override void OnFirstFrame() => StartRoutine(StartUp());

    private IEnumerable<Wait> StartUp()
    {
        UserDataModel.EnterGameNumber++;
        yield return StartRoutine(ConfigMgr.Ins.OnInit());
        if (ConfigMgr.Ins.IsLoaded)
        {
            AntiAddictionMgr.Ins.CheckCertification(() => ModuleMgr.Ins.LoadModule<GlobalModule>());
            Stage.Keep(Obj);
        }
    }
}
