namespace Bonkaro.Game.Care;

/// <summary>Rinses the doll, and dries it with the chosen prop.</summary>
public abstract class BaseCaGanTool : BaseWashTool
{
    public required WaterAnimator waterAnimator;

    /// <summary>Takes away the dirt, soap and foam, at the moment when the water hides the doll.</summary>
    protected abstract void WashAway();

    protected Wait RinseAndDry(SpriteRenderer drops) => StartRoutine(Rinse(drops));

    private IEnumerable<Wait> Rinse(SpriteRenderer drops)
    {
        void OnCovered()
        {
            WashAway();
            drops.Obj.Active = true;
        }

        yield return Wait.For(done => waterAnimator.Play(done, OnCovered));
        yield return PickProp();
        yield return Wash(drops);
    }
}
