/*
 * Keeps the train's progress as a fraction of a lap, which Advance moves on with the time passed
 * and Draw turns into a sideways shift.
 */
namespace Bonkaro.Desktop;

/// <summary>The banner: a strip along the bottom of the screen, with a toy train going by.</summary>
internal sealed class Banner
{
    private const float SecondsPerLap = 18;

    private readonly Sheet _sheet = Sheet.Load("services/posters");
    private float _lap = 0.5f;

    public Rect Area => Strip.Transformed(ToScreen);

    private Rect Strip => _sheet.Area("strip");

    private Matrix3x2 ToScreen => Matrix3x2.CreateTranslation(-Strip.Min) * Matrix3x2.CreateScale(Screen.Width / Strip.Width);

    public void Advance(float seconds) => _lap = (_lap + (seconds / SecondsPerLap)) % 1;

    public void Draw(Painter painter)
    {
        var art = new CutOuts(painter, _sheet);
        painter.Canvas.Save();
        painter.Transform(ToScreen);
        art.Draw("strip");
        // At 0.5 the shift is 0, the train's own place; the lap's ends lie half of both widths to
        // either side.
        art.Draw("train", new((_lap - 0.5f) * (Strip.Width + _sheet.Area("train").Width), 0));
        painter.Canvas.Restore();
    }
}
