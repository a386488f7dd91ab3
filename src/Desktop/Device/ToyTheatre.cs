/*
 * Plays a four-second puppet scene whose poses are worked out from the show's Time, so drawing
 * carries no state from frame to frame. The base class calls OnStarted before the first step,
 * OnAdvanced after each step, and OnEnded at the first ending; from the first to the last of
 * these, the shared Mixer.Output is not the game's. Layers are painted back to front, so the order
 * of the Draw calls decides what hides what.
 */
using Bonkaro.Content;
using Bonkaro.Game.Framework;
using Bonkaro.Game.Services;
using SkiaSharp;

namespace Bonkaro.Desktop;

/// <summary>The rewarded video: a duck sails in on cardboard waves, and a whale spouts a present for it.</summary>
public sealed class ToyTheatre : Show
{
    public const float Seconds = 4;

    private const float PresentAt = 2.5f;
    private const int Twinkles = 9;

    /// <summary>
    /// Taken at construction, before OnStarted replaces the output. AdService also builds a theatre
    /// that it then drops when another show is up, so building one must leave the output alone.
    /// </summary>
    private readonly Mixer? _gameSound = Mixer.Output;

    protected override string ClosedMessage => AdsManager.REWARD_CLOSE;

    protected override Color Backdrop => Color.Hex(0x5d4a8f);

    protected override void OnAdvanced()
    {
        // This stays true while the show slides away, but End keeps the first message: closed at
        // 3.9 s, it passes 4 s and still reports REWARD_CLOSE.
        if (Time >= Seconds)
        {
            End(AdsManager.REWARD_COMPLETE);
        }
    }

    // The theatre has a mixer of its own, so the game's sounds wait where they are.
    protected override void OnStarted()
    {
        Mixer.Output = _gameSound is null ? null : new Mixer();
        if (SetDataModel.AudioEffectOn)
        {
            Mixer.Output?.Add(new Voice(Sounds.MusicBox));
        }
    }

    protected override void OnEnded() => Mixer.Output = _gameSound;

    protected override void DrawPicture(Painter painter)
    {
        var art = new CutOuts(painter, Theatre);
        art.Draw("hall");
        painter.Canvas.Save();
        painter.Canvas.ClipRect(Theatre.Area("stage").ToSkia());
        DrawSky(art);
        DrawSea(art);
        var drawn = new Vector2(1 - (0.88f * Between(0.15f, 0.9f, Ease.InOutCubic)), 1);
        art.Draw("curtain-left", scale: drawn);
        art.Draw("curtain-right", scale: drawn);
        painter.Canvas.Restore();
        art.Draw("front");
        DrawAudience(art);
        DrawCountdown(art);
    }

    private void DrawSky(CutOuts art)
    {
        var lowered = new Vector2(0, 4 * (1 - Between(0.5f, 1.4f, Ease.OutBack)));
        art.Draw("backdrop");
        art.Draw("rays", lowered, -25 * Time);
        art.Draw("sun", lowered, 7 * Swing(2));
        art.Draw("cloud-1", new(0.15f * Swing(3), 0.2f + (0.2f * Swing(1.7f))));
        art.Draw("cloud-2", new(0.15f * Swing(2.6f, 0.5f), 0.2f + (0.2f * Swing(2, 0.4f))));
    }

    private void DrawSea(CutOuts art)
    {
        art.Draw("wave-1", Rocking(0));
        DrawWhale(art);
        art.Draw("wave-2", Rocking(0.5f));
        // Half a sine wave: the boat leaves the water at 2.7 s, is highest at 2.925 s and lands at
        // 3.15 s.
        float hop = float.SinPi(Between(PresentAt + 0.2f, PresentAt + 0.65f, Ease.Linear));
        var sailing = new Vector2(-8 * (1 - Between(0.3f, 1.9f, Ease.OutQuad)), (0.14f * Swing(1)) + (0.7f * hop));
        art.Draw("boat", sailing, 5 * Swing(1, 0.25f));
        float leap = Between(1, 1.9f, Ease.Linear);
        // Halfway, at 1.45 s, the fish is at its highest, (2.75, 5), and level; it turns from -75
        // to 75 degrees on the way.
        art.Draw("fish", new(4.5f - (3.5f * leap), (5.5f * float.SinPi(leap)) - 0.5f), 150 * (leap - 0.5f));
        art.Draw("wave-3", Rocking(0.15f));

        // The quarter period between x and y takes a wave round a flat oval instead of along a
        // line.
        Vector2 Rocking(float phase) => new(0.5f * Swing(1.6f, phase), 0.1f * Swing(1.6f, phase + 0.25f));
    }

    private void DrawWhale(CutOuts art)
    {
        var surfacing = new Vector2(0, (-4 * (1 - Between(1.7f, 2.3f, Ease.OutBack))) + (0.08f * Swing(1.3f)));
        float spouting = Between(PresentAt, PresentAt + 0.4f, Ease.OutBack);
        float burst = Between(PresentAt + 0.25f, Seconds, Ease.OutCubic);
        for (int i = 0; i < Twinkles && burst > 0; i++)
        {
            var (y, x) = float.SinCosPi(2f * i / Twinkles);
            art.Draw("twinkle", new Vector2(x, y) * burst * (2.1f + (i % 2 * 0.7f)), 140 * Time, new(1.1f - (0.5f * burst)));
        }

        if (spouting > 0)
        {
            float height = spouting * (1 + (0.06f * Swing(0.4f)));
            // At height 0 the present sits at the blowhole and at 1 in its own place. The spout is
            // stretched by the same height, so the two rise and quiver together.
            var carried = (Theatre["blowhole"] - Theatre["present"]) * (1 - height);
            art.Draw("spout", surfacing, scale: new(spouting, height));
            art.Draw("present", surfacing + carried, 8 * Swing(0.8f), new(spouting));
        }

        // The whale is widest and flattest at 2.425 s, just before it spouts at 2.5 s.
        float squash = 0.1f * float.SinPi(Between(PresentAt - 0.25f, PresentAt + 0.1f, Ease.Linear));
        art.Draw("whale", surfacing, scale: new(1 + squash, 1 - squash));
    }

    private void DrawAudience(CutOuts art)
    {
        float cheering = Between(PresentAt, PresentAt + 0.2f, Ease.Linear);
        foreach (var (seat, viewer) in Theatre.Series("viewer").Index())
        {
            art.Draw(viewer, new(0, 0.5f * cheering * Math.Abs(Swing(0.7f, seat * 0.2f))), 4 * Swing(2, seat * 0.1f));
        }

        art.Draw("seats");
    }

    private void DrawCountdown(CutOuts art)
    {
        art.Draw("dial");
        using var ring = new SKPaint
        {
            Color = Color.Hex(0x45ad70).ToSkia(),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 0.26f,
            StrokeCap = SKStrokeCap.Round,
        };
        // The canvas has y pointing up here, so 90 degrees is the top. After 1 s of the 4, 270
        // degrees are left.
        art.Painter.Canvas.DrawArc(Theatre.Area("countdown").ToSkia(), 90, 360 * (1 - Between(0, Seconds, Ease.Linear)), false, ring);
    }
}
