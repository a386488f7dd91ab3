namespace Bonkaro.Content.Gameplay;

/// <summary>A doll cut out at its neck and shoulders, to wave and cheer on a screen. All is where the doll's sheets have it.</summary>
/// <param name="Head">Pivoted at the neck.</param>
/// <param name="LeftArm">Pivoted at the shoulder, like its twin.</param>
/// <param name="Lift">The degrees that take an arm from hanging to waving.</param>
public sealed record Mascot(Sprite Body, Sprite Head, Sprite LeftArm, Sprite RightArm, float Lift)
{
    private const float WaveSeconds = 6;
    private const float CheerSeconds = 1.1f;
    private const string Left = "left";
    private const string Right = "right";
    private const string Neck = "neck";

    /// <summary>What is drawn on the head, unless the head has its face already.</summary>
    public Sprite? Smile { get; init; }

    public Sprite? Laugh { get; init; }

    /// <summary>Stands as tall as the place, looks about, waves with its outer arm and now and then jumps for joy.</summary>
    /// <param name="phase">How far into its routine it starts, from 0 to 1.</param>
    public void Waving(SceneObject parent, Rect place, float phase) =>
        Stand(parent, place, phase, rig => Wave(rig, withRightArm: place.Center.X > 0));

    /// <summary>Stands as tall as the place and jumps with its arms up.</summary>
    public void Cheering(SceneObject parent, Rect place, float phase) =>
        Stand(parent, place, phase, rig => Jump(rig.Clip("cheer", CheerSeconds), 0, restingLift: Lift * 0.6f));

    private void Stand(SceneObject parent, Rect place, float phase, Func<Rig, Clip> routine)
    {
        var whole = Body.Bounds.Shifted(Body.Home).Union(Head.Bounds.Shifted(Head.Home));
        var feet = whole.At(0, 0).WithX(0);
        var rig = new Rig(new SceneObject("mascot"), feet);
        rig.Slot(LeftArm, name: Left);
        rig.Slot(RightArm, name: Right);
        rig.Slot(Body);
        rig.Bone(Neck, Head.Home);
        rig.Slot(Head, Neck);
        if (Smile is not null)
        {
            rig.Slot(Smile, Neck, "face");
        }

        var clip = routine(rig);
        rig.Skeleton.IsUnscaled = true;
        rig.Skeleton.Play(clip.Name, loop: true, phase * clip.Duration);

        float scale = place.Height / whole.Height;
        rig.Obj.LocalScale = new(scale);
        rig.Obj.LocalPosition = place.At(0.5f, 0) - (feet * scale);
        parent.AddChild(rig.Obj);
    }

    private Clip Wave(Rig rig, bool withRightArm)
    {
        var (arm, high) = withRightArm ? (Right, Lift) : (Left, -Lift);
        float low = high * 0.6f;
        var clip = rig.Clip("wave", WaveSeconds)
            .Turn(arm, (0, 0), (0.4f, high, Ease.OutBack), (0.7f, low), (1, high), (1.3f, low), (1.6f, high), (2.2f, 0))
            .Turn(Neck, (0, 0), (0.5f, 6), (1.8f, 4), (2.8f, -6), (3.6f, -4), (4, 0))
            .Turn(Rig.Root, (0, 0), (1, -2), (3, 2), (4, 0));
        return Jump(clip, 4.2f, restingLift: 0).Rock(Neck, 4, 1, 4.2f + CheerSeconds);
    }

    private Clip Jump(Clip clip, float start, float restingLift)
    {
        float crouch = start + 0.2f, top = start + 0.55f, landing = start + 0.85f, end = start + CheerSeconds;
        if (Laugh is not null && Smile is not null)
        {
            clip.Swap(crouch, "face", Laugh).Swap(end, "face", Smile);
        }

        return clip
            .Scale(Rig.Root, (start, 1), (crouch, 1.05f, 0.94f), (top, 0.98f, 1.03f), (landing + 0.08f, 1.03f, 0.96f), (end, 1))
            .Move(Rig.Root, (crouch, Vector2.Zero), (top, 0, 2.6f, Ease.OutQuad), (landing, 0, 0, Ease.InQuad))
            .Turn(Left, (start, -restingLift), (top, -Lift * 1.1f), (end, -restingLift))
            .Turn(Right, (start, restingLift), (top, Lift * 1.1f), (end, restingLift));
    }
}
