namespace Bonkaro.Game.Fight;

/// <summary>The dotted line along which a grenade will fly, a dot for each tenth of a second.</summary>
public sealed class ThrowPreview : Component
{
    public const float SecondsPerDot = 0.1f;

    public required List<SceneObject> allDot;

    public void UpdateLine(Vector2 startPos, Vector2 forceDir)
    {
        foreach (var (index, dot) in allDot.Index())
        {
            float time = SecondsPerDot * (index + 1);
            dot.Position = startPos + (forceDir * time) + (Physics.Gravity * time * time / 2);
        }
    }
}
