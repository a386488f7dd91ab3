namespace Bonkaro.Engine;

/// <summary>Tweens on one timeline, played as one tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastStart;
    private float _shown;

    public Sequence(IMortal? target = null)
        : base(target, 0, null) => Eased(Ease.Linear);

    public Sequence Append(Tween tween)
    {
        _lastStart = Duration;
        return Insert(_lastStart, tween);
    }

    /// <summary>Plays the tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendCallback(Action callback) => Append(Tweens.Run(null, 0, _ => { }).OnComplete(callback));

    public Sequence Insert(float at, Tween tween)
    {
        Tweens.Dismiss(tween);
        _entries.Add((at, tween));
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    private protected override Action<float> Begin() => Show;

    private void Show(float share)
    {
        bool hasStartedOver = _shown - share > 0.5f;
        if (hasStartedOver)
        {
            Show(1);
        }

        // Going back, later tweens are undone first, so that earlier ones have the last word.
        float time = share >= 1 ? float.MaxValue : share * Duration;
        foreach (var (start, tween) in share < _shown ? Enumerable.Reverse(_entries) : _entries)
        {
            tween.GoTo(time - start);
        }

        _shown = share;
    }
}
