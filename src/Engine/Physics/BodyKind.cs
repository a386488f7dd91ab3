namespace Bonkaro.Engine;

public enum BodyKind
{
    /// <summary>Moved by gravity, forces and whatever it meets.</summary>
    Dynamic,

    /// <summary>Moves only as it is told, and pushes dynamic bodies out of its way.</summary>
    Kinematic,
}
