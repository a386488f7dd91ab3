namespace Bonkaro.Engine;

/// <summary>A component that cuts off what its object and the descendants draw outside a local rectangle.</summary>
public interface IClipArea
{
    Rect ClipRect { get; }
}
