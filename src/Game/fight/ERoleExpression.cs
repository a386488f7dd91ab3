namespace Bonkaro.Game.Fight;

/// <summary>A puppet's face.</summary>
public enum ERoleExpression
{
    Idle,
    Afraid,
    Pain,
    Death,
}
