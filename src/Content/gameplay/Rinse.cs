namespace Bonkaro.Content.Gameplay;

public static class Rinse
{
    /// <summary>The sheet of water, hidden until it is played.</summary>
    public static WaterAnimator Add(SceneObject parent)
    {
        var obj = parent.AddGroup("Water", order: 1000, SortingLayer.Other).Hidden();
        var water = obj.AddSprite(Sheet.Load("gameplay/rinse").Sprite("water"));
        water.Obj.LocalScale = new(1.1f, 1.45f);
        water.Obj.Add(new IdleMotion { Period = 0.4f, Sway = 0.6f });
        return obj.Add(new WaterAnimator { spriteRenderer = water, soundChongShui = Sounds.Splash });
    }
}
