namespace Bonkaro.Engine;

/// <summary>The keys and the typing of this frame, as the host has queued them.</summary>
public static class Keyboard
{
    private static readonly List<Keystroke> Queued = [];

    /// <summary>In the order in which they were made.</summary>
    public static IReadOnlyList<Keystroke> Strokes { get; private set; } = [];

    /// <summary>What an input method has spelled so far and not yet turned into text.</summary>
    public static string Composition { get; set; } = "";

    /// <summary>The text field that takes the typing. While there is one, the host switches its text input on.</summary>
    public static InputField? Focus { get; internal set; }

    /// <summary>Whether the key with this name, such as "A" or "Backspace", went down in this frame.</summary>
    public static bool Pressed(string key) => Strokes.Contains(new(key, IsText: false));

    public static void Queue(Keystroke stroke) => Queued.Add(stroke);

    internal static void Advance()
    {
        Strokes = Queued.ToArray();
        Queued.Clear();
    }
}
