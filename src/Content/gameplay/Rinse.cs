namespace Bonkaro.Content.Gameplay;

/// <summary>The bath that rises over the screen, with its ducks, fish and bubbles.</summary>
public static class Rinse
{
    // How much larger than the view the water is, so that its foam is off screen while it covers the doll.
    private static readonly Vector2 Overhang = new(1.1f, 1.45f);

    /// <summary>The water, hidden until it is played.</summary>
    public static WaterAnimator Add(SceneObject parent)
    {
        var sheet = Sheet.Load("gameplay/rinse");
        var obj = parent.AddGroup("Water", order: 1000, SortingLayer.Other).Hidden();
        var water = obj.AddSprite(sheet.Sprite("water"));
        var toys = water.Obj.AddChild("toys");
        void Swim(string layer, IdleMotion motion) =>
            toys.AddSprite(sheet.Sprite(layer), sheet[layer] - sheet["water"], order: 1).Obj.Add(motion);

        Swim("bubbles-far", new() { Period = 4, Phase = 0.75f, Bob = new(0.2f, 1.5f) });
        Swim("fish-coral", new() { Period = 4, Phase = 0.75f, Bob = new(-2.5f, 0.3f) });
        Swim("fish-orange", new() { Period = 4, Phase = 0.75f, Bob = new(2.5f, 0.5f) });
        Swim("fry", new() { Period = 4, Phase = 0.75f, Bob = new(-1.8f, 0) });
        Swim("starfish", new() { Period = 1.1f, Sway = 18 });
        Swim("diver", new() { Period = 0.9f, Sway = 7, Bob = new(0, 0.35f) });
        Swim("bubbles-near", new() { Period = 4, Phase = 0.75f, Bob = new(-0.3f, 2.5f) });
        Swim("boat", new() { Period = 0.8f, Sway = 9 });
        Swim("duckling", new() { Period = 0.7f, Sway = 10, Bob = new(0, 0.2f) });
        water.Obj.LocalScale = Overhang;
        return obj.Add(new WaterAnimator { spriteRenderer = water, toys = toys, soundChongShui = Sounds.Splash });
    }
}
