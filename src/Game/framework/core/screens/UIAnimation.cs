namespace Bonkaro.Game.Framework;

/// <summary>Brings the screen on its object in and out, also while the game is paused.</summary>
public class UIAnimation : Component
{
    public bool playOnAwake;
    public UIAnimationType animType = UIAnimationType.Scale;
    public UIAnimationData showScaleAnim = new();
    public UIAnimationData showMoveAnim = new();
    public UIAnimationData hideScaleAnim = new();
    public UIAnimationData hideMoveAnim = new();

    /// <summary>What moves and fades; this component's own object when null.</summary>
    public SceneObject? animTarget;

    /// <returns>The window's tween, then the fade if there is one.</returns>
    public virtual List<Tween> Show(Action? showComplete = null) => Play(showScaleAnim, showMoveAnim, showComplete);

    /// <inheritdoc cref="Show"/>
    public virtual List<Tween> Hide(Action? hideComplete = null) => Play(hideScaleAnim, hideMoveAnim, hideComplete);

    protected override void OnCreated()
    {
        if (playOnAwake)
        {
            Show();
        }
    }

    private List<Tween> Play(UIAnimationData scale, UIAnimationData move, Action? complete)
    {
        SceneObject target = animTarget ?? Obj;
        bool moves = animType == UIAnimationType.Move;
        Tween window = moves
            ? AnimationFunction.WindowMove(target, move, complete)
            : AnimationFunction.WindowScale(target, scale, complete);
        Tween? fade = AnimationFunction.Fade(target.GetOrAdd<CanvasGroup>(), moves ? move : scale);
        return fade is null ? [window] : [window, fade];
    }
}
