namespace Bonkaro.Game.Care.Role3;

/// <summary>In the dressing room, swaps the brain behind an X-ray screen.</summary>
public sealed class ChangeNaoZiTool : Role3Tool
{
    public required SpriteRenderer srNaoZi;
    public required List<Sprite> allNaoZiSprites;
    public required XGuangJi xGuangJi;

    protected override IEnumerable<Wait> Story()
    {
        // Which brain it has is not saved, so any one of its nature stands for it.
        srNaoZi.Sprite = allNaoZiSprites.Find(brain => Util.GetRoleNature(brain.Name) == DecorateDataModel.GetRoleNature(3));
        xGuangJi.Show();
        yield return FrameHead();
        OfferCards(OnSelectCard);
    }

    private void OnSelectCard(Sprite card)
    {
        DecorateDataModel.TempSaveNature(Util.GetRoleNature(card.Name));
        srNaoZi.Sprite = allNaoZiSprites[Util.GetSpriteNameIndex(card) - 1];
        Doll.WearNature(CareRole3.Laugh);
    }
}
