namespace Bonkaro.Engine;

/// <summary>Everything that decides where the letters of a text go.</summary>
internal readonly record struct TextStyle(string Text, Font Font, float Size, Vector2 Box, TextAlign Align, bool IsRich);
