using System.Diagnostics.CodeAnalysis;

namespace Bonkaro.Engine;

/// <summary>Tests things that can be destroyed.</summary>
public static class Mortals
{
    /// <summary>A destroyed object counts as absent.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };
}
