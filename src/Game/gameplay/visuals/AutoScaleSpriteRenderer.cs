namespace Bonkaro.Game.Gameplay;

/// <summary>Stretches its object's sprite, which is pivoted at its centre, from one object to another.</summary>
public sealed class AutoScaleSpriteRenderer : Component
{
    public required SceneObject transTopBind;
    public required SceneObject transBottomBind;

    private SpriteRenderer? _spriteRenderer;

    public void AdaptionScale()
    {
        _spriteRenderer ??= Obj.TryGet<SpriteRenderer>();
        if (_spriteRenderer is null)
        {
            return;
        }

        var span = transTopBind.Position - transBottomBind.Position;
        Obj.Position = transBottomBind.Position + (span / 2);
        Obj.Rotation = span == default ? 0 : span.Rotated(-90).Angle();
        Obj.LocalScale = Vector2.One;

        // A hidden tool is scaled to nothing, and there is nothing to fit until it shows again.
        float height = _spriteRenderer.Size.Y * Obj.Scale.Y;
        Obj.LocalScale = new(1, height == 0 ? 1 : span.Length() / height);
    }

    protected override void LateTick() => AdaptionScale();
}
