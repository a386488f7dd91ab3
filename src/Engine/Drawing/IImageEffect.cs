namespace Bonkaro.Engine;

/// <summary>A component on a camera's object that passes the camera's picture through a material.</summary>
public interface IImageEffect
{
    /// <summary>The material for this frame, or null to leave the picture as it is.</summary>
    Material? PrepareEffect();
}
