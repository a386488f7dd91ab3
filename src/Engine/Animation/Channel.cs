namespace Bonkaro.Engine;

/// <summary>One thing about one part of a skeleton that a clip can key.</summary>
internal readonly record struct Channel(string Part, Channel.Kinds Kind)
{
    public enum Kinds
    {
        Offset,
        Angle,
        Scale,
        Opacity,
        Visible,
        Picture,
    }

    /// <summary>Whether it jumps at its keys instead of easing between them.</summary>
    public bool IsStepped => Kind is Kinds.Visible or Kinds.Picture;
}
