/*
 * Runs one tween each time its object is enabled, and Pose turns both arms from it.
 */
namespace Bonkaro.Content.Care.Role3;

/// <summary>Throws the frame's arms up whenever its object is switched on.</summary>
public sealed class RaisedArms : Component
{
    private const float Seconds = 1.5f;
    private const float Raised = 85;
    private const float Wave = 14;

    public required SceneObject LeftArm { get; init; }

    public required SceneObject RightArm { get; init; }

    protected override void OnEnabled() => Tweens.Run(LeftArm, Seconds, Pose).Eased(Ease.Linear);

    private void Pose(float share)
    {
        // Doubling and capping the sine lifts the arms fully by a sixth of the time and lowers
        // them in the last sixth, ending at 0.
        float lift = Math.Min(1, 2 * float.SinPi(share));
        RightArm.LocalRotation = lift * (Raised + (Wave * float.SinPi(6 * share)));
        LeftArm.LocalRotation = -RightArm.LocalRotation;
    }
}
