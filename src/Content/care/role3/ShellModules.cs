using static Bonkaro.Content.Care.Role3.TinArt;

namespace Bonkaro.Content.Care.Role3;

/// <summary>The new shell as the five pieces that fly, each with a jet under it that is hidden until a clip lights it.</summary>
public static class ShellModules
{
    private static readonly (string Name, string[] Layers, float Jet)[] Modules =
    [
        ("shell-leg-z", ["tui_z", "jiao_z"], 1.2f),
        ("shell-leg-y", ["tui_y", "jiao_y"], 1.2f),
        ("shell-arm-z", ["gebo_z", "shou_z"], 0.9f),
        ("shell-arm-y", ["gebo_y", "shou_y"], 0.9f),
        ("shell-trunk", ["bozi", "shenti"], 1.8f),
    ];

    public static IEnumerable<string> Names => Modules.Select(module => module.Name);

    /// <summary>Adds the pieces under a group, as parts of the rig.</summary>
    public static List<SceneObject> Add(Rig rig, SceneObject group) => [.. Modules.Select(module =>
    {
        var piece = rig.Adopt(group.AddAt(module.Name, Body.Sprite(module.Layers).Home));
        var jet = rig.Adopt(piece.AddAt($"{module.Name}-jet", Body.Area(module.Layers[^1]).At(0.5f, 0.12f)).Hidden());
        jet.AddSprite(Damage.Sprite("jet"), scale: module.Jet, order: -1).Obj.Add(new IdleMotion { Period = 0.12f, Pulse = new(0.06f, 0.16f) });
        piece.Place(Body.Sprite(module.Layers));
        return piece;
    })];
}
