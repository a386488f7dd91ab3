namespace Bonkaro.Engine;

/// <summary>Draws something in its object's local space.</summary>
public abstract class Renderer : Sorted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>What it covers in local space, so that it is skipped when out of view; null when that is not known.</summary>
    public virtual Rect? LocalBounds => null;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>In local space, if all that it draws is one quad.</summary>
    internal virtual Quad? Quad => null;

    public Tween TweenColor(Color to, float duration) => Tweens.Value(this, () => Color, color => Color = color, to, duration);

    public Tween TweenAlpha(float to, float duration) => Tweens.Value(this, () => Alpha, alpha => Alpha = alpha, to, duration);

    /// <summary>The painter's canvas is in local space, y up, and its tint holds this renderer's colour and inherited opacity.</summary>
    public virtual void Draw(Painter painter)
    {
        if (Quad is { } quad)
        {
            painter.Draw(quad);
        }
    }
}
