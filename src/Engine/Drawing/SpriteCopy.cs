namespace Bonkaro.Engine;

/// <summary>A sprite stretched over an area, then placed and tinted, as one of many that a painter draws together.</summary>
public readonly record struct SpriteCopy(Sprite Sprite, Rect Area, Matrix3x2 Placing, Color Tint);
