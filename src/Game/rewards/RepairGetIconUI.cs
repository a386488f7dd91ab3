/*
 * Draws a random handful of still locked decorations each time it opens and shows a cloned cell
 * for each. The atlas loads asynchronously, so the cells appear only once Offer is called back.
 * getSprites and spriteObj are filled together there and emptied together by RemoveOffer, which
 * also runs on closing. A watched video unlocks what was on offer and closes the popup.
 */
namespace Bonkaro.Game.Rewards;

/// <summary>Offers two or three locked decorations, which one video unlocks together.</summary>
[UI("RepairGetIconUI", EUIType.TopCanvas, isCache: true)]
public sealed class RepairGetIconUI : BaseUI
{
    public required GetIcon getIcon;
    public required SceneObject getIconFatherTran;
    public required Button getIconBtn;
    public required Button closeBtn;
    public required UIAnimation getIcon_UIAnimation;
    public required UIAnimation close_UIAnimation;

    private readonly List<Sprite> getSprites = [];
    private readonly List<SceneObject> spriteObj = [];

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        getIconBtn.BindEvent(OnClickGetIconBtn);
        closeBtn.BindEvent(OnClose);
    }

    public override void OnOpen(ArgTuple? tuple = null)
    {
        base.OnOpen(tuple);
        getIcon_UIAnimation.Show();
        close_UIAnimation.Show();
        ResMgr.LoadSpriteAtlasAsync(StrConst.DiyAtlas, Offer);
    }

    public override void OnClose()
    {
        base.OnClose();
        RemoveOffer();
    }

    private void Offer(List<Sprite> atlas)
    {
        // Starts from nothing even if an earlier load has already filled the lists, or its cells
        // would stay beside the new ones.
        RemoveOffer();
        var locked = Util.ShuffleNum(atlas.FindAll(sprite => !UserDataModel.GetIconUnlock(Util.GetIconName(sprite))));
        // Take stops at the end of the list, so one locked decoration gives a single cell and none
        // gives no cells.
        getSprites.AddRange(locked.Take(Util.Random(2, 4)));
        foreach (var (i, sprite) in getSprites.Index())
        {
            var cell = getIcon.Obj.Clone(getIconFatherTran);
            cell.Get<GetIcon>().OnInit(sprite, i, getSprites.Count);
            spriteObj.Add(cell);
        }
    }

    private void RemoveOffer()
    {
        spriteObj.ForEach(cell => cell.Destroy());
        spriteObj.Clear();
        getSprites.Clear();
    }

    private void OnClickGetIconBtn()
    {
        // A separate list made at the click: the reward still unlocks these names if getSprites is
        // cleared before the video ends.
        var names = getSprites.ConvertAll(Util.GetIconName);
        string position = string.Concat(names.Select(name => name + "|"));
        new RewardVideo("unlock", ("position", position), ("role", UserDataModel.LatelyPlayRole)).ShowReportingFirst(() =>
        {
            names.ForEach(UserDataModel.SetIconUnlock);
            OnClose();
        });
    }
}
