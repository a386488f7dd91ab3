/*
 * Turns the updates of one touch into hover, press, drag and click calls on components. Follow
 * stores the event in _now, which the handler calls read, then updates the hover, and then acts on
 * the phase. The press and drag listeners are chosen once, when the touch begins, and may be
 * different objects. A touch that becomes a drag never ends as a click.
 */
namespace Bonkaro.Engine;

/// <summary>One touch from its press to its release, and the objects that it has pressed, is dragging and is over.</summary>
internal sealed class Finger(Vector2 pressPosition)
{
    // Small hands wobble: a tap may travel this many pixels and still be a tap.
    private const float DragThreshold = 30;

    private SceneObject? _pressed;
    private SceneObject? _draggable;
    private bool _isDragging;
    private List<SceneObject> _over = [];
    private PointerEvent _now;

    public void Follow(Touch touch, SceneObject? target)
    {
        _now = new(touch.FingerId, touch.Position, touch.Delta, pressPosition);
        // Comes before the phase, so an object is told that the finger entered before it is told
        // of the press.
        Hover(target);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                _pressed = Listener<IPressHandler>(target);
                _draggable = Listener<IDragHandler>(target);
                Tell<IPressHandler>(_pressed, handler => handler.OnPointerDown(_now));
                break;
            case TouchPhase.Moved:
                Drag();
                break;
            case TouchPhase.Ended:
                Release(target);
                // A lifted finger is over nothing, so whatever it was over gets its exit after the
                // release.
                Hover(null);
                break;
        }
    }

    private static IEnumerable<T> Handlers<T>(SceneObject? obj) =>
        obj?.Components.Where(component => component.IsRunning).OfType<T>() ?? [];

    /// <summary>
    /// Takes the first object along the target's ancestry with a running handler, so a press on a
    /// label can reach the button that holds it.
    /// </summary>
    private static SceneObject? Listener<T>(SceneObject? target) =>
        target?.Ancestry().FirstOrDefault(obj => Handlers<T>(obj).Any());

    private static void Tell<T>(SceneObject? obj, Action<T> news)
    {
        // The list is a copy, so a handler may add or remove components while the rest are told.
        foreach (var handler in Handlers<T>(obj).ToList())
        {
            Log.Guard(() => news(handler));
        }
    }

    private void Drag()
    {
        // Measured from the press and not from the last update, so slow travel counts too; exactly
        // 30 is still a tap. Once begun, the drag lasts until release, even if the finger comes
        // back.
        if (!_isDragging && _draggable is not null && _now.Position.DistanceTo(pressPosition) > DragThreshold)
        {
            _isDragging = true;
            if (_pressed != _draggable)
            {
                // When a list is dragged by a button in it, the button is let go at once.
                // Forgetting it keeps Release from sending a second pointer-up.
                Tell<IPressHandler>(_pressed, handler => handler.OnPointerUp(_now));
                _pressed = null;
            }

            Tell<IDragHandler>(_draggable, handler => handler.OnBeginDrag(_now));
        }

        if (_isDragging)
        {
            Tell<IDragHandler>(_draggable, handler => handler.OnDrag(_now));
        }
    }

    private void Release(SceneObject? target)
    {
        Tell<IPressHandler>(_pressed, handler => handler.OnPointerUp(_now));
        if (_isDragging)
        {
            Tell<IDragHandler>(_draggable, handler => handler.OnEndDrag(_now));
        }
        else if (_pressed == Listener<IPressHandler>(target))
        {
            // A click needs the finger to lift over the same listener that it pressed. If both are
            // null, Tell finds no handlers and nothing happens.
            Tell<IPressHandler>(_pressed, handler => handler.OnPointerClick(_now));
        }
    }

    private void Hover(SceneObject? target)
    {
        var before = _over;
        // Ancestors count as hovered too, so moving between two children of one panel sends the
        // panel neither exit nor enter.
        _over = [.. target?.Ancestry() ?? []];
        foreach (var left in before.Except(_over))
        {
            Tell<IHoverHandler>(left, handler => handler.OnPointerExit(_now));
        }

        foreach (var entered in _over.Except(before))
        {
            Tell<IHoverHandler>(entered, handler => handler.OnPointerEnter(_now));
        }
    }
}
