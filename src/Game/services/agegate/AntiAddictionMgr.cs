/*
 * Decides at start-up whether the player must pass the real-name form. CheckCertification stores
 * the callback, then runs it at once where the gate is off, or builds the form from its template.
 * The form later reaches the stored callback through this singleton and runs it for an adult.
 */
namespace Bonkaro.Game.Services;

/// <summary>The age gate that start-up passes before the first module loads.</summary>
public sealed class AntiAddictionMgr : SingletonMono<AntiAddictionMgr>
{
    public required Template cetifictionPrefeb;
    public required Template warningPrefeb;
    public SceneObject? objHealthyGame;
    public SceneObject? certifiction;
    public SceneObject? warning;

    /// <summary>What to run once the player may play.</summary>
    public Action? OnFinishCertification;

    public static bool IsShowAntiAddiction =>
        ConfigMgr.Ins.ConfigModel.showAntiAddiction == 1 && (AppConst.IsAndroid || AppConst.IsIOS);

    public int systemSwitch
    {
        get;
        set
        {
            field = value;
            Log.Info("_systemSwitch: " + value);
        }
    }

    public void CheckCertification(Action finishCb)
    {
        // Stored before the panel exists, because panel.Init() below already runs it when an
        // earlier check left an adult result.
        OnFinishCertification = finishCb;
        if (!IsShowAntiAddiction)
        {
            finishCb();
            return;
        }

        certifiction = cetifictionPrefeb.Instantiate();
        var panel = certifiction.Get<CertifictionPanel>();
        panel.Init();
        panel.ShowPanel();
    }

    public void ShowWarning() => warning = warningPrefeb.Instantiate();

    protected override void OnCreated()
    {
        if (!Exists)
        {
            base.OnCreated();
        }
    }

    protected override void OnFirstFrame() => Stage.Keep(Obj);
}
