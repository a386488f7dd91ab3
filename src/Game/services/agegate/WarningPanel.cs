namespace Bonkaro.Game.Services;

/// <summary>The panel that tells parents which ages the game is for.</summary>
public sealed class WarningPanel : Component
{
    public required SceneObject movePanel;

    public void HidePanel() => SAUtil.SlideOutAndDestroy(movePanel, Obj);

    protected override void OnFirstFrame()
    {
        SAUtil.SlideIn(movePanel);
        Stage.Keep(Obj);
    }
}
