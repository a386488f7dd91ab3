namespace Bonkaro.Content.Decorate;

/// <summary>Scales a row of tabs to the screen's width, so that a doll with few of them gets larger ones.</summary>
public sealed class TabRow : Component
{
    private const float LargestScale = 1.2f;

    protected override void LateTick()
    {
        float room = Obj.Parent!.Get<RectTransform>().Size.X;
        Obj.LocalScale = new(Math.Min(LargestScale, room / Obj.Get<HorizontalLayout>().PreferredWidth));
    }
}
