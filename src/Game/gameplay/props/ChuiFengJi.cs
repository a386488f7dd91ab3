namespace Bonkaro.Game.Gameplay;

/// <summary>A hair dryer: the blower that vibrates.</summary>
public sealed class ChuiFengJi : BlowingProp
{
    protected override void OnStartWork()
    {
        base.OnStartWork();
        VibrateTool.VibrateContinuous(this);
    }

    protected override void OnEndWork()
    {
        base.OnEndWork();
        VibrateTool.Stop();
    }
}
