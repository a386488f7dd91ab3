namespace Bonkaro.Game.Care;

/// <summary>A doll's opening as a step. The step engine plays the opening by itself, so no step list names one of these.</summary>
public abstract class BaseKaiChangTool : BaseTool
{
    /// <summary>Plays the opening before a camera of this place and size, and goes on to the next step.</summary>
    /// <param name="onEnded">Runs when the clip is over, before the next step starts.</param>
    protected static IEnumerable<Wait> PlayOpening(Skeleton opening, Vector2 camera, float size, Action? onEnded = null)
    {
        UIMgr.Ins.OnClose<LoadUI>();
        CutCamera(camera, size);
        opening.Obj.Active = true;
        yield return opening.SetAnimation("animation");
        onEnded?.Invoke();
        opening.Obj.Destroy();
        EventMgr.Notify(EStep.OnStartNextStep);
    }
}
