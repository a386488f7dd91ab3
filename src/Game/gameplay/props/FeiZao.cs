/*
 * Keeps one endless shake on the soap's object, running it from the start of work to its end. The
 * tween is made once, however often OnInit runs.
 */
namespace Bonkaro.Game.Gameplay;

/// <summary>A bar of soap that wriggles while it works.</summary>
public sealed class FeiZao : BaseProp
{
    private Tween? _tweener;

    public override void OnInit()
    {
        base.OnInit();
        _tweener ??= Obj.TweenShakeRotation(1, 30).Looped();
        InWorking = false;
    }

    protected override void OnStartWork()
    {
        base.OnStartWork();
        _tweener?.Play();
    }

    protected override void OnEndWork()
    {
        base.OnEndWork();
        _tweener?.Pause();
    }
}
