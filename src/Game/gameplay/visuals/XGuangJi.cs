namespace Bonkaro.Game.Gameplay;

/// <summary>The X-ray viewer: a frame that pops in and out, with a child "View" that is stretched over its window.</summary>
public sealed class XGuangJi : Component
{
    private const float PopSeconds = 0.5f;

    private static readonly Vector2 Rim = new(1.2f, 1.6f);
    private static readonly Vector2 ViewSize = new(0.31f, 0.27f);

    private SpriteRenderer? _srBorder;
    private SceneObject? _objView;

    public void Show(Action? endCb = null)
    {
        _srBorder ??= Obj.Get<SpriteRenderer>();
        _objView ??= Obj.Find("View") ?? throw new InvalidOperationException($"{Obj} has no View.");
        Obj.LocalScale = Vector2.Zero;
        Obj.TweenScale(1, PopSeconds).OnComplete(endCb);
        _objView.LocalScale = (_srBorder.Size - Rim) / ViewSize;
    }

    public void Hide(Action? endCb = null) => Obj.TweenScale(0, PopSeconds).OnComplete(endCb);
}
