namespace Bonkaro.Engine;

/// <summary>
/// While it is enabled, keeps the active children of its object side by side, as a row in the middle of its rectangle.
/// </summary>
public sealed class HorizontalLayout : Component
{
    public float Spacing { get; set; }

    /// <summary>The room kept at each end of the row.</summary>
    public float Padding { get; set; }

    public float PreferredWidth => Math.Max(0, Items.Sum(item => item.Size.X + Spacing) - Spacing) + (2 * Padding);

    private IEnumerable<RectTransform> Items => Obj.Children
        .Where(child => child.Active && !child.IsDoomed)
        .Select(child => child.TryGet<RectTransform>())
        .OfType<RectTransform>();

    public void Arrange()
    {
        var rect = Obj.Get<RectTransform>();
        float width = PreferredWidth;
        if (Obj.TryGet<ContentSizeFitter>() is { Enabled: true })
        {
            rect.Size = rect.Size.WithX(width);
        }

        float x = rect.Rect.Center.X - (width / 2) + Padding;
        foreach (var item in Items)
        {
            item.Obj.LocalPosition = item.Obj.LocalPosition.WithX(x - item.Rect.Min.X);
            x += item.Size.X + Spacing;
        }
    }

    protected override void LateTick() => Arrange();
}
