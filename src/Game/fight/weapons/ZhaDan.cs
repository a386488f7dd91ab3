/*
 * OnInit places the bomb and starts two separate clocks: a timer that explodes it after
 * WaitDuration, and a countdown on its face that hands over to Blink.
 */
using System.Globalization;

namespace Bonkaro.Game.Fight;

/// <summary>A time bomb: an alarm clock that counts down, blinks, and goes off.</summary>
public sealed class ZhaDan : BaseBomb
{
    public required Text txtCountDown;
    public required SpriteRenderer srBody;

    public void OnInit(Vector2 point)
    {
        Obj.Position = point;
        this.StartTimer(() => Explode("ZhaDanBomb"), WaitDuration);
        // The digits are only for show: they fall evenly from 10 to 0 over a duration of 2, so
        // halfway they read 05.00.
        Tweens.Value(Obj, () => 10, ShowCount, 0, 2).Eased(Ease.Linear).OnEnd(Blink);
    }

    private void ShowCount(float count) => txtCountDown.Content = count.ToString("00.00", CultureInfo.InvariantCulture);

    private void Blink()
    {
        txtCountDown.Content = "00:00";
        srBody.TweenColor(new(1, 0, 0), 0.15f).Eased(Ease.Linear).Looped(type: LoopType.Yoyo);
        Obj.TweenScale(1.1f, 0.5f).Eased(Ease.Linear).Looped(type: LoopType.Yoyo);
    }
}
