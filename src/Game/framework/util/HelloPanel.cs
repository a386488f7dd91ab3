namespace Bonkaro.Game.Framework;

/// <summary>A sample of a panel that comes and goes with a <see cref="UIAnimation"/>.</summary>
public sealed class HelloPanel : Component
{
    public void OnOpen()
    {
        Obj.Active = true;
        Obj.TryGet<UIAnimation>()?.Show();
    }

    public void OnClose()
    {
        if (Obj.TryGet<UIAnimation>() is { } animation)
        {
            animation.Hide(() => Obj.Active = false);
        }
        else
        {
            Obj.Active = false;
        }
    }
}
