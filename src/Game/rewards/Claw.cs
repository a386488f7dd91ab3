namespace Bonkaro.Game.Rewards;

/// <summary>How the claw looks: two fingers that swing about their joints, and a face that follows the grab.</summary>
public sealed class Claw : Component
{
    public required SceneObject leftFinger;
    public required SceneObject rightFinger;
    public required Image face;
    public required Sprite restingFace;
    public required Sprite eagerFace;
    public required Sprite gladFace;

    public void Rest() => Show(restingFace, spread: 0);

    public void Open() => Show(eagerFace, spread: 28);

    public void Shut(bool hasPrize) => Show(hasPrize ? gladFace : restingFace, spread: -6);

    private void Show(Sprite expression, float spread)
    {
        face.Sprite = expression;
        leftFinger.TweenRotate(-spread, 0.4f).Eased(Ease.OutBack).Unscaled();
        rightFinger.TweenRotate(spread, 0.4f).Eased(Ease.OutBack).Unscaled();
    }
}
