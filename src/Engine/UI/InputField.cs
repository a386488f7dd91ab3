using System.Globalization;

namespace Bonkaro.Engine;

/// <summary>One line of text to type into. A tap gives it the keyboard, Tab passes that on, and a tap elsewhere takes it away.</summary>
public sealed class InputField : Component, IPressHandler
{
    private long _focusedInFrame;

    /// <summary>Shows the content, from the left.</summary>
    public required Text Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public required SceneObject Placeholder { get; init; }

    /// <summary>Blinks after the last letter. It is a child of the label.</summary>
    public required SceneObject Caret { get; init; }

    /// <summary>In characters as a reader counts them.</summary>
    public int Limit { get; init; } = int.MaxValue;

    public string Content { get; private set; } = "";

    public bool IsFocused => Keyboard.Focus == this;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => TakeFocus();

    protected override void Tick()
    {
        if (IsFocused && _focusedInFrame != Clock.FrameNumber)
        {
            foreach (var stroke in Keyboard.Strokes)
            {
                Keyboard.Focus?.Take(stroke);
            }

            if (Input.PointerPressed)
            {
                OnDisabled();
            }
        }
    }

    protected override void LateTick()
    {
        Label.Content = Content + (IsFocused ? Keyboard.Composition : "");
        Placeholder.Active = Label.Content == "";
        Caret.Active = IsFocused && (Clock.FrameNumber - _focusedInFrame) % 60 < 36;
        Caret.LocalPosition = new(Label.RectTransform.Rect.Min.X + Label.Width, 0);
    }

    protected override void OnDisabled() => Keyboard.Focus = IsFocused ? null : Keyboard.Focus;

    private static string First(int count, string text)
    {
        var characters = new StringInfo(text);
        return count <= 0 ? "" : count >= characters.LengthInTextElements ? text : characters.SubstringByTextElements(0, count);
    }

    private void TakeFocus()
    {
        Keyboard.Focus = this;
        Keyboard.Composition = "";
        _focusedInFrame = Clock.FrameNumber;
    }

    private void Take(Keystroke stroke)
    {
        if (stroke.IsText)
        {
            Content = First(Limit, Content + string.Concat(stroke.Value.Where(letter => !char.IsControl(letter))));
        }
        else if (stroke.Value == "Backspace" && Keyboard.Composition == "")
        {
            Content = First(new StringInfo(Content).LengthInTextElements - 1, Content);
        }
        else if (stroke.Value == "Tab")
        {
            var fields = Stage.Running<InputField>().ToList();
            fields[(fields.IndexOf(this) + 1) % fields.Count].TakeFocus();
        }
    }
}
