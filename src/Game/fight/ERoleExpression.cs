namespace Bonkaro.Game.Fight;

public enum ERoleExpression
{
    Idle,
    Afraid,
    Pain,
    Death,
}
