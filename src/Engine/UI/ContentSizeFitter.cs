namespace Bonkaro.Engine;

/// <summary>
/// While it is enabled, the <see cref="HorizontalLayout"/> of its object makes the rectangle as wide as the row.
/// </summary>
public sealed class ContentSizeFitter : Component;
