namespace Bonkaro.Content.Gameplay;

/// <summary>Lets the picture on a card swell and dance while that card is the chosen one.</summary>
public sealed class ChosenIcon : Component
{
    private const float Swell = 0.08f;
    private const float SwayDegrees = 5;
    private const float SwaySeconds = 1.4f;
    private const float Eagerness = 14;

    public required SelectCard card;

    private float _liveliness;
    private float _time;

    protected override void LateTick()
    {
        _time += Clock.UnscaledDelta;
        _liveliness = float.Lerp(_liveliness, card.IsSelected ? 1 : 0, Math.Min(1, Eagerness * Clock.UnscaledDelta));
        Obj.LocalScale = new(1 + (Swell * _liveliness));
        Obj.LocalRotation = SwayDegrees * _liveliness * float.SinPi(2 * _time / SwaySeconds);
    }
}
