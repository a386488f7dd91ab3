using SkiaSharp;

namespace Bonkaro.Desktop;

/// <summary>Something that takes the whole screen from the game until it ends or its close button is tapped.</summary>
public abstract class Show
{
    protected const float SlideSeconds = 0.2f;

    // The second half of a double tap that asked for the show must not close it.
    private const float DeafSeconds = 0.4f;

    private bool _isCloseHeld;
    private (string Message, float At)? _end;

    /// <summary>In screen pixels.</summary>
    public static Rect CloseButton => Theatre.Area("close").Transformed(ToScreen);

    public float Time { get; private set; }

    /// <summary>How far it has come down over the game, from 0 to 1.</summary>
    internal float Lowered => Math.Clamp(Math.Min(Time / SlideSeconds, 1 - ((Time - _end?.At) / SlideSeconds ?? 0)), 0, 1);

    protected static Sheet Theatre => Sheet.Load("services/theatre");

    protected abstract string ClosedMessage { get; }

    protected abstract Color Backdrop { get; }

    private static Matrix3x2 ToScreen
    {
        get
        {
            var page = Theatre.Area("hall");
            return Matrix3x2.CreateTranslation(-page.Center)
                * Matrix3x2.CreateScale(Math.Min(Screen.Width / page.Width, Screen.Height / page.Height))
                * Matrix3x2.CreateTranslation(Screen.Area.Center);
        }
    }

    internal void Press(Vector2 place) => _isCloseHeld = Time > DeafSeconds && CloseButton.Contains(place);

    internal void Release(Vector2 place)
    {
        if (_isCloseHeld && CloseButton.Contains(place))
        {
            End(ClosedMessage);
        }

        _isCloseHeld = false;
    }

    /// <returns>The message for the game, once the show has gone up again.</returns>
    internal string? Advance(float seconds)
    {
        if (Time == 0)
        {
            OnStarted();
        }

        Time += seconds;
        OnAdvanced();
        return Time >= _end?.At + SlideSeconds ? _end?.Message : null;
    }

    internal void Draw(Painter painter)
    {
        // It drops in like a stage cloth. Fading would need a layer as large as the screen, which is slow without a graphics card.
        int saved = painter.Canvas.Save();
        painter.Canvas.Translate(0, Screen.Height * (1 - Ease.OutQuad.At(Lowered)));
        painter.Canvas.ClipRect(Screen.Area.ToSkia());
        painter.Canvas.DrawColor(Backdrop.ToSkia(), SKBlendMode.SrcOver);
        painter.Transform(ToScreen);
        DrawPicture(painter);
        new CutOuts(painter, Theatre).Draw("close", scale: new(_isCloseHeld ? 0.9f : 1));
        painter.Canvas.RestoreToCount(saved);
    }

    protected abstract void DrawPicture(Painter painter);

    protected virtual void OnStarted()
    {
    }

    protected virtual void OnAdvanced()
    {
    }

    protected virtual void OnEnded()
    {
    }

    /// <summary>The first ending is the one that counts.</summary>
    protected void End(string message)
    {
        if (_end is null)
        {
            _end = (message, Time);
            OnEnded();
        }
    }

    /// <summary>From 0 at one moment of the show to 1 at another.</summary>
    protected float Between(float start, float end, Ease ease) => ease.At((Time - start) / (end - start));

    /// <summary>Swings between -1 and 1.</summary>
    protected float Swing(float period, float phase = 0) => float.SinPi(2 * ((Time / period) + phase));
}
