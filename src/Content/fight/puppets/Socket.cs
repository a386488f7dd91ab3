namespace Bonkaro.Content.Fight;

/// <summary>Where a limb sits on the torso. While the limb is torn off, a spring stretches between the two.</summary>
public sealed class Socket : Component
{
    private const int Turns = 11;
    private const int PointsPerTurn = 12;
    private const float Radius = 0.34f;

    private bool _isOpen;

    public required Limb Limb { get; init; }

    /// <summary>The place on the limb that belongs in the socket.</summary>
    public required SceneObject Stump { get; init; }

    public required LineRenderer Spring { get; init; }

    /// <summary>What flies out when the limb comes off, and when it goes back on.</summary>
    public required ParticleEmitter Spill { get; init; }

    /// <summary>What peeps out of both ends meanwhile.</summary>
    public required List<SpriteRenderer> Tufts { get; init; }

    protected override void LateTick()
    {
        if (_isOpen != Limb.IsTorn)
        {
            _isOpen = Limb.IsTorn;
            Tufts.ForEach(tuft => tuft.Obj.Active = _isOpen);
            Spill.Play();
            AudioMgr.Ins.PlaySound(_isOpen ? Sounds.Pop : Sounds.Spring);
        }

        Spring.Points = _isOpen ? [.. Coil(Obj.Position, Stump.Position)] : [];
    }

    private static IEnumerable<Vector2> Coil(Vector2 from, Vector2 to)
    {
        for (int i = 0; i <= Turns * PointsPerTurn; i++)
        {
            float share = (float)i / (Turns * PointsPerTurn);
            float taper = Math.Min(1, 4 * float.SinPi(share));
            yield return Vector2.Lerp(from, to, share) + ((to - from).Direction().Rotated(360f * i / PointsPerTurn) * Radius * taper);
        }
    }
}
