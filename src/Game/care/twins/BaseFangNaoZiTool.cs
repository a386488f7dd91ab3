namespace Bonkaro.Game.Care;

/// <summary>Fills the open head with the chosen brain, which decides the doll's nature, and closes the skull.</summary>
public abstract class BaseFangNaoZiTool : BaseTool
{
    public required NaoZiPenSheGuan naoZiPenSheGuan;

    /// <summary>From the cards to the closed skull; the step is then finished.</summary>
    /// <param name="places">Where the pieces land, in order.</param>
    protected Wait FillBrain(ICareRole doll, string closingClip, SceneObject top, SceneObject bottom, List<SceneObject> places) =>
        StartRoutine(Fill(doll, closingClip, top, bottom, places));

    private IEnumerable<Wait> Fill(ICareRole doll, string closingClip, SceneObject top, SceneObject bottom, List<SceneObject> places)
    {
        var tube = naoZiPenSheGuan;
        yield return PickCard();
        DecorateDataModel.TempSaveNature(Util.GetRoleNature(PickedCard.Name));
        yield return PourBrain(tube, top, bottom, places);

        List<SceneObject>? pieces = null;
        tube.Exit(shot => pieces = shot);
        yield return Wait.Until(() => pieces is not null);
        yield return Wait.Seconds(0.2f);
        yield return doll.SetAnimation(closingClip);
        pieces!.ForEach(piece => piece.Active = false);
        FinishStep();
    }
}
