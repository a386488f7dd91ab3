namespace Bonkaro.Game.Rewards;

/// <summary>One cell of an offer of decorations.</summary>
public sealed class GetIcon : Component
{
    private static readonly Vector2[] pos = [new(711, 180), new(528, 180), new(913, 180)];
    private static readonly Vector2[] allNum3Pos = [new(300, -150), new(720, -150), new(1140, -150)];
    private static readonly Vector2[] allNum2Pos = [new(510, -150), new(930, -150)];

    public required Image imgIcon;

    /// <summary>
    /// Shows the sprite as cell <paramref name="i"/> of <paramref name="allNum"/>. A lone cell stays in the middle.
    /// </summary>
    public void OnInit(Sprite sprite, int i, int allNum)
    {
        Obj.Active = true;
        imgIcon.Sprite = sprite;
        var rect = Obj.Get<RectTransform>();
        rect.AnchoredPosition = (allNum, i) switch
        {
            (2, _) => allNum2Pos[i],
            (3 or 4 or 5, < 3) => allNum3Pos[i],
            (4, _) => pos[0],
            (5, _) => pos[i - 2],
            _ => rect.AnchoredPosition,
        };
    }
}
