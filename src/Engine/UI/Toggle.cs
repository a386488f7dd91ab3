/*
 * Keeps an on/off state, on at first, that a click flips, raising Changed before the button's own
 * click work; assigning the present value raises nothing.
 */
namespace Bonkaro.Engine;

/// <summary>A button that switches between on and off.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    } = true;

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
    }
}
