namespace Bonkaro.Game.Gameplay;

/// <summary>A brush on which foam builds up while it works.</summary>
public abstract class FoamingProp : BaseProp
{
    public SpriteRenderer? srPaoMo;

    protected override void Tick()
    {
        if (InWorking)
        {
            srPaoMo?.Color = Color.Lerp(srPaoMo.Color, Color.White, 0.02f);
        }
    }
}
