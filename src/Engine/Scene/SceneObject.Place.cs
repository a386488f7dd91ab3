/*
 * Holds an object's place relative to its parent and derives its place in the world. The local
 * values are what is stored; world setters convert into them. The world matrix is built when first
 * asked for and kept until this object or one above it moves.
 */
namespace Bonkaro.Engine;

// Where an object is. Y is up, angles are degrees anticlockwise, and a lower z is nearer to the camera.
public sealed partial class SceneObject
{
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    /// <summary>
    /// Null means out of date. Building a child's matrix also builds its parent's, so below an
    /// object without a matrix none has one.
    /// </summary>
    private Matrix3x2? _toWorld;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Moved();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Moved();
        }
    }

    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Moved();
        }
    }

    public float LocalZ { get; set; }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Z
    {
        get => LocalZ + (Parent?.Z ?? 0);
        set => LocalZ = value - (Parent?.Z ?? 0);
    }

    public float Rotation
    {
        // Under a mirrored parent a local turn runs the other way: with a parent scaled (-1, 1)
        // and not rotated, a local 30 reads as -30, and setting -30 stores 30.
        get => (Parent?.Rotation ?? 0) + (ParentHandedness * _localRotation);
        set => LocalRotation = (value - (Parent?.Rotation ?? 0)) * ParentHandedness;
    }

    /// <summary>The product of the scales up to the root.</summary>
    public Vector2 Scale
    {
        get => _localScale * (Parent?.Scale ?? Vector2.One);
        set
        {
            var above = Parent?.Scale ?? Vector2.One;
            // Nothing can be divided by a zero scale above, so the value is then stored as the
            // local scale.
            LocalScale = above.X == 0 || above.Y == 0 ? value : value / above;
        }
    }

    public Vector2 Right => Vector2.UnitX.Rotated(Rotation);

    public Vector2 Up => Vector2.UnitY.Rotated(Rotation);

    /// <summary>
    /// The leftmost matrix applies first: scale, then turn, then shift, then whatever the parent
    /// does.
    /// </summary>
    public Matrix3x2 LocalToWorld => _toWorld ??=
        Matrix3x2.CreateScale(_localScale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(_localRotation))
        * Matrix3x2.CreateTranslation(_localPosition)
        * (Parent?.LocalToWorld ?? Matrix3x2.Identity);

    /// <summary>
    /// The determinant covers the whole chain of parents. Mirroring on both axes, as with (-1, -1),
    /// leaves it positive and counts as unmirrored.
    /// </summary>
    private float ParentHandedness => Parent is { } parent && parent.LocalToWorld.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>An object scaled to nothing has no inside, so points are then only taken relative to its position.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var toLocal) ? Vector2.Transform(worldPoint, toLocal) : worldPoint - Position;

    private void Moved()
    {
        // Descendants have no matrix either then, so repeated moves between two reads do not walk
        // the tree again.
        if (_toWorld is null)
        {
            return;
        }

        _toWorld = null;
        foreach (var child in _children)
        {
            child.Moved();
        }
    }
}
