/*
 * Copies a part's pose in its initialisers, so the moment of construction decides what counts as
 * rest.
 */
using static Bonkaro.Engine.Channel;

namespace Bonkaro.Engine;

/// <summary>How a skeleton's part was before any clip touched it.</summary>
internal sealed class RestPose(SceneObject part)
{
    private readonly float _opacity = part.Opacity;
    private readonly bool _isVisible = part.Active;

    public Vector2 Position { get; } = part.LocalPosition;

    public float Rotation { get; } = part.LocalRotation;

    public Vector2 Scale { get; } = part.LocalScale;

    public Sprite? Picture { get; } = part.TryGet<SpriteRenderer>()?.Sprite;

    /// <summary>
    /// Offset and angle are added to the rest pose and scale multiplies it, hence zero and one;
    /// opacity and visibility replace the part's own.
    /// </summary>
    public Vector4 ValueOf(Kinds kind) => kind switch
    {
        Kinds.Scale => Vector4.One,
        Kinds.Opacity => new(_opacity),
        Kinds.Visible => new(_isVisible ? 1 : 0),
        _ => Vector4.Zero,
    };
}
