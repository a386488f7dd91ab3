using Bonkaro.Game.Services;

namespace Bonkaro.Desktop;

/// <summary>The interstitial: a picture of a balloon ride that stays until it is closed.</summary>
public sealed class Poster : Show
{
    protected override string ClosedMessage => AdsManager.INTERSTITIAL_CLOSE;

    protected override Color Backdrop => Color.Hex(0x4a2c3f, 0.85f);

    protected override void DrawPicture(Painter painter)
    {
        var art = new CutOuts(painter, Sheet.Load("services/posters"));
        art.Draw("poster");
        art.Draw("balloon", new(0.4f * Swing(5), 0.4f * Swing(3)), 2 * Swing(4));
    }
}
