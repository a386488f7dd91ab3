namespace Bonkaro.Engine;

/// <summary>
/// A screen layer whose rectangle is the whole screen, scaled so that its width or its height is the designed one.
/// </summary>
public sealed class ScreenCanvas : ScreenLayer
{
    public static readonly Vector2 DesignSize = new(1440, 2560);

    public bool MatchesHeight { get; init; }

    public static RectTransform AddTo(SceneObject obj, int order, bool matchesHeight)
    {
        var rect = obj.Add(new RectTransform());
        obj.Add(new ScreenCanvas { Order = order, MatchesHeight = matchesHeight }).Fit();
        return rect;
    }

    protected override void Tick()
    {
        if (Obj.LocalPosition != Screen.Area.Center)
        {
            Fit();
        }
    }

    private void Fit()
    {
        float scale = MatchesHeight ? Screen.Height / DesignSize.Y : Screen.Width / DesignSize.X;
        Obj.LocalScale = new(scale);
        Obj.LocalPosition = Screen.Area.Center;
        Obj.Get<RectTransform>().SizeDelta = Screen.Size / scale;
    }
}
