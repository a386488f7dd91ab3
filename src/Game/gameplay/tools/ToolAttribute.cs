namespace Bonkaro.Game.Gameplay;

[AttributeUsage(AttributeTargets.Class)]
public sealed class ToolAttribute(string toolPath) : Attribute
{
    public string ToolPath => toolPath;
}
