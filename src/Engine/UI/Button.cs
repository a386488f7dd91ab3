/*
 * Turns the pointer calls of a Finger into press, release and click events, with a squash tween to
 * show them. A press sets the down state, and LetGo clears it on release or when the button is
 * disabled. On an ordinary tap Released comes before Clicked, since Finger tells of the release
 * first.
 */
namespace Bonkaro.Engine;

/// <summary>Makes its object's rectangle pressable. It squashes under the finger, and pales while it cannot be used.</summary>
public class Button : Component, IPressHandler
{
    private const float SquashedScale = 0.9f;
    private const float DisabledOpacity = 0.45f;

    /// <summary>
    /// Shared by all buttons, so that a click on one can rule out presses already held on others.
    /// </summary>
    private static long _lastClickFrame = -1;

    private long _pressFrame;
    private bool _isDown;
    private Vector2 _restScale;
    private Tween? _squash;

    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? Released;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            // Before creation the value is only stored; OnCreated shows it then.
            if (IsCreated)
            {
                ShowState();
            }
        }
    } = true;

    /// <summary>What squashes and pales, when that is not the whole object.</summary>
    public SceneObject? Face { get; set; }

    private SceneObject Shown => Face ?? Obj;

    public void RemoveAllListeners() => Clicked = null;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
        {
            _isDown = true;
            _pressFrame = Clock.FrameNumber;
            Squash(SquashedScale, 0.06f, Ease.OutQuad);
            Pressed?.Invoke();
        }
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => LetGo();

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        // A hand laid on several buttons works only the first that it lets go of.
        if (Interactable && _pressFrame > _lastClickFrame)
        {
            // If A and B are pressed in frames 10 and 12 and A clicks in 15, B's release does
            // nothing, as 12 is not above 15. B needs a new press in frame 16 or later.
            _lastClickFrame = Clock.FrameNumber;
            OnClicked();
        }
    }

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected override void OnCreated()
    {
        (Obj.TryGet<Graphic>() ?? Obj.Add(new EmptyRaycast())).RaycastTarget = true;
        if (!Interactable)
        {
            ShowState();
        }
    }

    protected override void OnDisabled() => LetGo();

    private void ShowState() => Shown.Opacity = Interactable ? 1 : DisabledOpacity;

    private void LetGo()
    {
        // Pointer-up and disabling may both arrive for one press; the flag lets only the first
        // raise Released.
        if (_isDown)
        {
            _isDown = false;
            Squash(1, 0.25f, Ease.OutBack);
            Released?.Invoke();
        }
    }

    private void Squash(float share, float duration, Ease ease)
    {
        // The rest scale is read only on a press with no squash still running. Read during the
        // spring back it might be 0.95, and the button would shrink with every quick tap; read on
        // release it would be the squashed 0.9.
        if (_squash is not { IsAlive: true } && share < 1)
        {
            _restScale = Shown.LocalScale;
        }

        // The old tween must end first, or both would write the scale.
        _squash?.Kill();
        _squash = Shown.TweenScale(_restScale * share, duration).Eased(ease).Unscaled();
    }
}
