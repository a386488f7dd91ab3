namespace Bonkaro.Engine;

/// <summary>Text that was typed, or the name of a key that went down.</summary>
public readonly record struct Keystroke(string Value, bool IsText);
