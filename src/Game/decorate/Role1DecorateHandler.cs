/*
 * Prepares the bear in a fixed order: it registers its cards, lets the base restore the saved
 * looks and open the card row, then hides the damage. LoadProgress runs inside the base's OnInit,
 * so CareRole1.Ins must be usable by then. The back view is re-skinned separately by
 * ChangeBackSkin, with files picked by BackSkinAddress.
 */
using Bonkaro.Game.Care.Role1;

namespace Bonkaro.Game.Decorate;

/// <summary>Dresses up the rag bear.</summary>
public sealed class Role1DecorateHandler : BaseDecorateHandler
{
    /// <summary>The layers of the back view that follow the skin.</summary>
    public required List<SpriteRenderer> allBackSr;

    /// <summary>The bear's skin, counted from 1.</summary>
    public static int PiFuIndex { get; set; } = 1;

    private static CareRole1 Bear => CareRole1.Ins;

    public override void OnInit()
    {
        Offer(DecorateTypes.Front, nameof(HuDieJieTool));
        Offer(DecorateTypes.Eyeball, nameof(ChoseYanJingTool));
        Offer(DecorateTypes.Filler, nameof(DaNaoTool));
        Offer(DecorateTypes.Coloring, nameof(PenSeTool));
        Offer(DecorateTypes.Skin, nameof(ChosePiFuTool));
        base.OnInit();

        RoleLayer parts = Bear.roleLayer;
        // The node two levels above the first insect is switched off as a whole, so the list must
        // not be empty and that nesting must stay.
        SceneObject insects = parts.skeletonChongZi[0].Obj.Parent!.Parent!;
        List<SceneObject> damage = [parts.srWuGou.Obj, insects, parts.ALLduZiLine, parts.ALLgeBoLine, parts.ALLnaoZiLine];
        damage.ForEach(part => part.Active = false);
        Bear.ShowOnly(Bear.objPenSe);
        Bear.skeletonBack.SetAnimation("xiubu_tou2");
    }

    /// <summary>Re-skins the back view. The first skin needs none of this: the back skeleton shows it.</summary>
    public void ChangeBackSkin(int index, Action? finishCb = null)
    {
        if (index != 1)
        {
            Reskin.ApplyMasked(allBackSr.ConvertAll(layer => new Reskin(BackSkinAddress(layer.Name, index), layer)), finishCb);
        }
    }

    protected override void LoadProgress()
    {
        base.LoadProgress();
        RestoreOption(nameof(ChoseYanJingTool), Bear.roleLayer.yanQiu);
        RestoreOption(nameof(HuDieJieTool), Bear.roleLayer.srHuDieJie);
        // With no saved skin, RestoreSkin returns null and the number keeps the value it had,
        // which starts at 1.
        PiFuIndex = RestoreSkin(nameof(ChosePiFuTool), Bear.ChangePiFu) ?? PiFuIndex;
    }

    protected override void OnSaveStart(ArgTuple? tuple)
    {
        base.OnSaveStart(tuple);
        Bear.ShowOnly(Bear.objPenSe);
    }

    /// <summary>
    /// For skin 3, a layer with "tou" in its name gets TouBack_3.png, while any other layer gets
    /// the file of its own name from the PiFu3 folder.
    /// </summary>
    private static string BackSkinAddress(string layer, int skin) => layer.Contains("tou")
        ? $"Role{UserDataModel.LatelyPlayRole}_NoSpriteAtlas/TouBack/TouBack_{skin}.png"
        : $"Role{UserDataModel.LatelyPlayRole}_NoSpriteAtlas/PiFu{skin}/{layer}.png";
}
