namespace Bonkaro.Game.Care.Role5;

/// <summary>Carries whatever rides on its object along a cut, and draws the line that the blade leaves.</summary>
public sealed class CutPath : Component
{
    public required IReadOnlyList<Vector2> points;
    public required LineRenderer line;

    public float Duration { get; set; } = 1;

    public void Play()
    {
        Obj.Position = points[0];
        Obj.TweenPath(points, Duration).Eased(Ease.Linear).OnUpdate(() => line.Points.Add(Obj.Position));
    }

    public void ClearLine() => line.Enabled = false;
}
