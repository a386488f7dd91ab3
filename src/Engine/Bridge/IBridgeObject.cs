namespace Bonkaro.Engine;

/// <summary>A class or an object on the device's side, called by method name.</summary>
public interface IBridgeObject
{
    /// <returns>The method's result (a bool, a text or another bridge object), or null when it has none.</returns>
    object? Call(string method, params object?[] args);
}
