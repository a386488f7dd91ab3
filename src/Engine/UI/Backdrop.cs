namespace Bonkaro.Engine;

/// <summary>A rectangle of plain colour.</summary>
public sealed class Backdrop : Graphic
{
    public override void Draw(Painter painter) => painter.Canvas.DrawRect(RectTransform.Rect.ToSkia(), painter.TintedPaint());
}
