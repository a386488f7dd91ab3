namespace Bonkaro.Engine;

/// <summary>A value from 0 to 1, shown by stretching a fill across its parent's rectangle. It takes no input itself.</summary>
public sealed class Slider : Component
{
    public event Action<float>? Changed;

    public RectTransform? Fill { get; init; }

    /// <summary>
    /// The share of the rectangle that the fill covers at the least value above 0, from which it grows to the whole at 1: so that
    /// a little is never drawn too thin to see, nor lost under whatever lies over the start.
    /// </summary>
    public float Least { get; init; }

    /// <summary>Travels along its parent's rectangle with the value.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>For an owner that sets the value from the pointer: whether it may do so now.</summary>
    public bool Interactable { get; set; }

    public float Value
    {
        get;
        set
        {
            float before = field;
            field = Math.Clamp(value, 0, 1);
            if (field != before)
            {
                Show();
                Changed?.Invoke(field);
            }
        }
    }

    public Tween TweenValue(float to, float duration) => Tweens.Value(this, () => Value, value => Value = value, to, duration);

    protected override void OnCreated() => Show();

    private void Show()
    {
        if (Fill is not null)
        {
            Fill.AnchorMax = Fill.AnchorMax.WithX(Value > 0 ? Least + ((1 - Least) * Value) : 0);
            Fill.Obj.Active = Value > 0;
        }

        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin.WithX(Value);
            Handle.AnchorMax = Handle.AnchorMax.WithX(Value);
        }
    }
}
