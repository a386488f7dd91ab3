namespace Bonkaro.Game.Care;

/// <summary>The dressing room's brain picker: a window into the head, where each pick changes the doll's nature anew.</summary>
public abstract class BaseChangeNaoZiTool : BaseTool
{
    /// <summary>Where on the doll the window opens.</summary>
    public Vector2 place;
    public SpriteRenderer srNaoZi = null!;
    public List<Sprite> allNaoZiSprites = [];

    /// <summary>The window in each skin.</summary>
    public List<SpriteRenderer> allPiFu = [];

    protected abstract ICareRole Doll { get; }

    protected abstract int PiFuIndex { get; }

    protected abstract string LaughOf(ERoleNature nature);

    protected override IEnumerable<Wait> Story()
    {
        Obj.Position = place;
        Obj.LocalScale = default;
        Obj.TweenScale(1, 0.3f);
        Util.OnlyShowIndexTarget(allPiFu, PiFuIndex - 1);
        yield return FrameCamera(new(0, 16), size: 22);
        OfferCards(OnSelectCard);
    }

    private void OnSelectCard(Sprite card)
    {
        var nature = Util.GetRoleNature(card.Name);
        DecorateDataModel.TempSaveNature(nature);
        srNaoZi.Sprite = allNaoZiSprites[Util.GetSpriteNameIndex(card) - 1];
        Doll.UpdateBiaoQing(() => PlaySound(LaughOf(nature)));
    }
}
