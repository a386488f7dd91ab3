using System.Drawing;

namespace Bonkaro.Game.Gameplay;

/// <summary>One layer of a layout: its slot's name, its picture and its place.</summary>
public sealed record SpriteInfo(string name, string path, RectangleF rect);
