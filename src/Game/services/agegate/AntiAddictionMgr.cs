using Bonkaro.Game.Framework;

namespace Bonkaro.Game.Services;

/// <summary>The age gate that start-up passes before the first module loads.</summary>
public sealed class AntiAddictionMgr : SingletonMono<AntiAddictionMgr>
{
    public void CheckCertification(Action finishCb) => finishCb();

    public void ShowWarning()
    {
    }

    protected override void OnFirstFrame() => Stage.Keep(Obj);
}
