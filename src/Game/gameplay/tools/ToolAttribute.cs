namespace Bonkaro.Game.Gameplay;

/// <summary>Names the path of a tool's template.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ToolAttribute(string toolPath) : Attribute
{
    public string ToolPath => toolPath;
}
