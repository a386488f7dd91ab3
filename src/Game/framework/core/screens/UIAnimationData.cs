namespace Bonkaro.Game.Framework;

/// <summary>One way in or out for a screen.</summary>
public sealed record UIAnimationData
{
    /// <summary>A scale, or an anchored position.</summary>
    public Vector2 start;

    public Vector2 end;

    /// <summary>How many times a scale animation plays.</summary>
    public int isLoop = 1;

    /// <summary>The duration in seconds.</summary>
    public float timer;

    public float delay;
    public float startAlpha = 1;
    public float endAlpha = 1;
    public Ease easeType = Ease.Linear;
    public LoopType loopType = LoopType.Yoyo;
}
