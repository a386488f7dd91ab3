namespace Bonkaro.Game.Gameplay;

/// <summary>A felting needle, whose animator runs only while it works.</summary>
public sealed class MaoZhanChuo : BaseProp
{
    public Skeleton? animator;

    public override void OnInit()
    {
        base.OnInit();
        animator?.Pause();
    }

    protected override void OnStartWork()
    {
        base.OnStartWork();
        animator?.Resume();
    }

    protected override void OnEndWork()
    {
        base.OnEndWork();
        animator?.Pause();
    }
}
