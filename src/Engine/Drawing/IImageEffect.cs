namespace Bonkaro.Engine;

/// <summary>
/// A component on a camera's object that passes the camera's picture through a material. The material may move what it reads
/// from "_MainTex" by up to <see cref="Spread"/>, and change its colour in a way that keeps alpha and is linear in the colour, so
/// that passing each thing drawn through it, in turn, gives the same picture. That is how it is drawn: reading back the picture
/// itself would have software OpenGL wait in mid-frame until the picture is filled.
/// </summary>
public interface IImageEffect
{
    /// <summary>How far from a pixel the material may read, as a share of the view's width and height.</summary>
    Vector2 Spread { get; }

    /// <summary>The only part of the view that it changes, from (0, 0) at the lower left to (1, 1) at the upper right.</summary>
    Rect Reach { get; }

    /// <summary>The material for this frame, or null to leave the picture as it is.</summary>
    Material? PrepareEffect();

    /// <summary>
    /// The material that it will use once it shows, while <see cref="PrepareEffect"/> gives none. Drawing a shader the first time
    /// compiles it, which takes longer than a frame has, so it is drawn once on a few pixels in a corner before then.
    /// </summary>
    Material? PrepareStandby() => null;
}
