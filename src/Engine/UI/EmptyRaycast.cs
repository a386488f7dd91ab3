namespace Bonkaro.Engine;

/// <summary>Draws nothing, and still catches the pointer.</summary>
public sealed class EmptyRaycast : Graphic
{
    public EmptyRaycast() => RaycastTarget = true;
}
