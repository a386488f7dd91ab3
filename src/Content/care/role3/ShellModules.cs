using static Bonkaro.Content.Care.Role3.TinRobotArt;

namespace Bonkaro.Content.Care.Role3;

/// <summary>The new shell as the five pieces that fly, each with a jet under it that is hidden until a clip lights it.</summary>
public static class ShellModules
{
    public const string Trunk = "shell-trunk";

    private const float FlightSeconds = 0.65f;

    // The trunk flies on a jet at each corner.
    private static readonly float[] TwinJets = [-5.2f, 5.2f];

    private static readonly Module[] Modules =
    [
        new("shell-leg-z", "hip-z", ["tui_z", "jiao_z"], Jet: 1.2f, LandsAt: 0.65f, From: new(-34, 22), Covers: []),
        new("shell-leg-y", "hip-y", ["tui_y", "jiao_y"], Jet: 1.2f, LandsAt: 0.9f, From: new(34, 22), Covers: ["leg-y"]),
        new("shell-arm-z", "shoulder-z", ["gebo_z", "shou_z"], Jet: 0.9f, LandsAt: 1.2f, From: new(-26, 20), Covers: ["arm-z", "key"]),
        new("shell-arm-y", "shoulder-y", ["gebo_y", "shou_y"], Jet: 0.9f, LandsAt: 1.45f, From: new(26, 20), Covers: ["arm-y"]),

        // What the trunk covers holds the heart, and would leave a hole in the robot if it went before the trunk is nearly on.
        new(Trunk, "back", ["bozi", "shenti"], Jet: 1, LandsAt: 1.95f, From: new(36, 14), Covers: ["body", "hips"], GivesWay: 0.1f),
    ];

    public static IEnumerable<string> Names => Modules.Select(module => module.Name);

    /// <summary>Adds the pieces under a group, as parts of the rig.</summary>
    public static List<SceneObject> Add(Rig rig, SceneObject group) => [.. Modules.Select(module => Add(rig, group, module))];

    /// <summary>
    /// Each piece flies in on its jet, and clicks into place over the parts of the frame that it covers. Those fade as it nears, so
    /// that the robot is not seen with two arms on one side.
    /// </summary>
    public static void LandOnFrame(Rig rig, Clip clip)
    {
        foreach (var (name, _, _, _, time, from, covers, givesWay) in Modules)
        {
            float start = time - FlightSeconds;
            clip.Show(start, name, $"{name}-jet")
                .Move(name, (0, from), (start, from), (time, 0, Ease.OutCubic))
                .Turn(name, (0, from.X), (start, from.X), (time, 0))
                .Scale(name, (time, 1), (time + 0.1f, 1.12f), (time + 0.3f, 1))
                .PopOut(time - 0.2f, $"{name}-jet", 0.2f)
                .Event(time, EmitterOver(rig, name, name == Trunk ? Confetti() : Effects.Puffs(1.3f)))
                .Sound(rig, time, name == Trunk ? Sounds.Clang : Sounds.Snap);
            foreach (string covered in covers)
            {
                clip.FadeOut(time - givesWay, covered, givesWay);
            }
        }

        float dressed = Modules[^1].LandsAt;
        clip.Sound(rig, dressed + 0.1f, Sounds.Sparkle)
            .Turn("shell-arm-z", Wave(dressed, clip.Duration, -1))
            .Turn("shell-arm-y", Wave(dressed, clip.Duration, 1));
    }

    private static SceneObject Add(Rig rig, SceneObject group, Module module)
    {
        var piece = rig.Adopt(group.AddAt(module.Name, Body[module.Joint]));
        var jet = rig.Adopt(piece.AddAt($"{module.Name}-jet", Body.Area(module.Layers[^1]).At(0.5f, 0.15f)).Hidden());
        foreach (float aside in module.Name == Trunk ? TwinJets : [0])
        {
            var flame = jet.AddSprite(Damage.Sprite("jet"), new(aside, 0), module.Jet, order: -1);
            flame.Obj.Add(new IdleMotion { Period = 0.12f, Pulse = new(0.06f, 0.16f) });
        }

        piece.Place(Body.Sprite(module.Layers));
        return piece;
    }

    private static Key[] Wave(float start, float end, float outwards) =>
        [(start, 0), (start + 0.3f, 110 * outwards, Ease.OutBack), (start + 0.5f, 85 * outwards), (start + 0.7f, 110 * outwards), (end, 0)];

    private static ParticleEmitter Confetti()
    {
        var confetti = Effects.Confetti(1.6f);
        confetti.Speed = (30, 80);
        confetti.Life = (0.7f, 1.1f);
        return confetti;
    }

    // The rig's own emitters are drawn with the frame, behind the shell.
    private static string EmitterOver(Rig rig, string module, ParticleEmitter emitter)
    {
        emitter.SortingLayer = SortingLayer.Other;
        return rig.Adopt(rig.Obj.Parent!.AddAt($"{module}-landed", rig.Skeleton.Part(module).Children[^1].Position)).Add(emitter).Name;
    }

    /// <param name="GivesWay">How long before the piece lands what it covers starts to fade.</param>
    private sealed record Module(
        string Name, string Joint, string[] Layers, float Jet, float LandsAt, Vector2 From, string[] Covers, float GivesWay = 0.45f);
}
