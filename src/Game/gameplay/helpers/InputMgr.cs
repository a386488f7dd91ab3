namespace Bonkaro.Game.Gameplay;

/// <summary>Runs each of its callbacks once, at the next matching state of the pointer.</summary>
public sealed class InputMgr : Component
{
    public static Action? OnMouseBtnDown;
    public static Action? OnMouseBtn;
    public static Action? OnMouseBtnUp;

    protected override void Tick()
    {
        RunOnce(ref OnMouseBtnDown, Input.PointerPressed);
        RunOnce(ref OnMouseBtnUp, Input.PointerReleased);
        RunOnce(ref OnMouseBtn, Input.PointerHeld);
    }

    private static void RunOnce(ref Action? callback, bool isDue)
    {
        if (isDue)
        {
            callback?.Invoke();
            callback = null;
        }
    }
}
