namespace Bonkaro.Game.Framework;

/// <summary>
/// The tweens of screens, on unscaled time. Each first kills its target's running tweens, whose completions never run.
/// </summary>
public static class AnimationFunction
{
    public static Tween WindowScale(SceneObject window, UIAnimationData data, Action? complete = null)
    {
        window.KillTweens();
        window.LocalScale = data.start;
        return Timed(window.TweenScale(data.end, data.timer), data, complete).Looped(data.isLoop, data.loopType);
    }

    public static Tween WindowMove(SceneObject window, UIAnimationData data, Action? complete = null)
    {
        var rect = window.Get<RectTransform>();
        rect.KillTweens();
        rect.AnchoredPosition = data.start;
        return Timed(rect.TweenAnchoredPosition(data.end, data.timer), data, complete);
    }

    /// <returns>Null when the animation takes no time.</returns>
    public static Tween? Fade(CanvasGroup group, UIAnimationData data)
    {
        group.KillTweens();
        if (data.timer <= 0)
        {
            return null;
        }

        group.Alpha = data.startAlpha;
        return group.TweenAlpha(data.endAlpha, data.timer).Eased(data.easeType).Unscaled();
    }

    private static Tween Timed(Tween tween, UIAnimationData data, Action? complete) =>
        tween.Eased(data.easeType).Delayed(data.delay).Unscaled().OnComplete(complete);
}
