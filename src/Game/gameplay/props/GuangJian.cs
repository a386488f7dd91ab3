namespace Bonkaro.Game.Gameplay;

/// <summary>A light sword, which stands quite still unless it is working.</summary>
public sealed class GuangJian : BaseProp
{
    protected override void OnStartWork()
    {
        base.OnStartWork();
        mainSkeleton?.Resume();
    }

    protected override void OnEndWork()
    {
        base.OnEndWork();
        mainSkeleton?.Pause();
    }
}
