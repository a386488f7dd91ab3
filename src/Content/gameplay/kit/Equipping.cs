namespace Bonkaro.Content.Gameplay;

/// <summary>Gives a tool its props and their cards.</summary>
public static class Equipping
{
    /// <summary>A card and a prop for each choice, in this order.</summary>
    public static T Holding<T>(this T tool, SceneObject obj, float scale, params PropArt[] choices)
        where T : BaseTool
    {
        tool.allIcon.AddRange(choices.Select(choice => choice.Card));
        tool.allProps.AddRange(choices.Select(choice => choice.AddTo(obj, scale)));
        return tool;
    }

    /// <summary>Gives every prop a surface that suits the layer it will rub.</summary>
    public static T Rubbing<T>(this T tool, Sprite layer, DrawMode mode = DrawMode.Erase, float? brush = null)
        where T : BaseTool
    {
        tool.allProps.ForEach(prop => prop.drawableExt = Surfaces.For(prop.Obj, layer, mode, brush));
        return tool;
    }

    /// <summary>Gives every brush a surface that raises its own foam, the layer "paomo-" and its name.</summary>
    public static T Foaming<T>(this T tool, Sheet foams, float brush)
        where T : BaseTool
    {
        tool.allProps.ForEach(prop => prop.drawableExt = Surfaces.For(prop.Obj, foams.Sprite($"paomo-{prop.Name}"), DrawMode.Draw, brush));
        return tool;
    }

    /// <summary>Adds an emitter at the prop's working point that throws a few bits on each beat of its work clip.</summary>
    public static Clip Shed(this Clip work, Rig rig, ParticleEmitter bits, int beats = 4, string name = "bits")
    {
        bits.Burst = Math.Max(1, (int)MathF.Round(bits.Rate * work.Duration / beats));
        bits.Rate = 0;
        rig.Emitter(name, rig.Skeleton.Part(Rig.Root).Position, bits);
        for (int beat = 0; beat < beats; beat++)
        {
            work.Event(work.Duration * beat / beats, name);
        }

        return work;
    }
}
