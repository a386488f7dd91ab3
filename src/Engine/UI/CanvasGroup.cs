namespace Bonkaro.Engine;

/// <summary>Fades its object and everything under it as one.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get => Obj.Opacity;
        set => Obj.Opacity = value;
    }

    public Tween TweenAlpha(float to, float duration) => Tweens.Value(this, () => Alpha, alpha => Alpha = alpha, to, duration);
}
