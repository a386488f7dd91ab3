namespace Bonkaro.Game.Rewards;

/// <summary>The prize wheel of eight seasonal decorations. The first spin is free and each later one costs a video.</summary>
[UI("ZhuanPanUI", EUIType.TopCanvas)]
public sealed class ZhuanPanUI : BaseUI
{
    public const int Slots = 8;
    public const int SlotDegrees = 360 / Slots;

    public required Button onClickzhuanDongBtn;
    public required Button onClickCloseBtn;
    public required Image btnImg;
    public required Image zhuanPan;
    public required LocalizedText titleTxt;
    public required Text allTxt;
    public required Text notAllTxt;
    public required List<Image> notLiangDeng;
    public required List<Image> giftImg;
    public required List<Image> getGiftImg;

    private readonly List<int> existArr = [.. Enumerable.Range(1, Slots)];
    private List<Sprite> sprites = [];

    /// <summary>Draws one of the open slots, and where the wheel comes to rest on it: ten whole turns, and then anywhere within it.</summary>
    public static (int Gift, int Angle) Land(IReadOnlyList<int> open, Random dice)
    {
        int within = dice.Next(0, SlotDegrees);
        int gift = dice.Pick(open);
        return (gift, 3600 + within + (SlotDegrees * (gift - 1)));
    }

    public static void ChenLieGuiReddot() => UIMgr.Ins.GetUI<ChenLieGuiUI>()?.objReddotDecorate.Active = true;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        Obj.Active = true;
        btnImg.Obj.Active = false;
        onClickzhuanDongBtn.BindEvent(OnClickzhuanDongBtn);
        onClickCloseBtn.BindEvent(OnClickCloseBtn);
    }

    public override void OnOpen(ArgTuple? tuple = null)
    {
        StartBlinking();
        btnImg.Obj.Active = ZhuanPanData.StartUpZhuanPanNumber != 0;
        ResMgr.LoadSpriteAtlasAsync(StrConst.DiyAtlas, ShowGifts);
        existArr.FindAll(ZhuanPanData.GetZhuanPanGiftState).ForEach(MarkWon);
        ShuffleNum();
        Prefs.SetInt("OpenedZhuanPan", 1);
    }

    private static void OnClickCloseBtn() => UIMgr.Ins.OnClose<ZhuanPanUI>();

    private void ShuffleNum() => Util.ShuffleNum(existArr);

    private void ShowGifts(List<Sprite> atlas)
    {
        sprites = Util.GetIcon(atlas);
        foreach (var (image, sprite) in giftImg.Zip(sprites))
        {
            image.Sprite = sprite;
        }
    }

    private void StartBlinking() => this.StartTimer(LightController, doTimes: TimerMgr.Forever);

    private void LightController()
    {
        foreach (var (i, lamp) in notLiangDeng.Index())
        {
            bool lightsUp = i % 2 == 1 ? lamp.Alpha != 1 : lamp.Alpha == 0;
            lamp.TweenAlpha(lightsUp ? 1 : 0, 0.3f);
        }
    }

    private void OnClickzhuanDongBtn()
    {
        StartBlinking();
        if (existArr.Count == 0 || sprites.Count < Slots)
        {
            return;
        }

        if (existArr.Count == 1)
        {
            new RewardVideo("gift").Show(GetLastGift);
        }
        else if (ZhuanPanData.StartUpZhuanPanNumber == 0)
        {
            ZhuanDong();
        }
        else
        {
            new RewardVideo("gift").Show(ZhuanDong);
        }
    }

    private void ZhuanDong()
    {
        Util.OpenRayMask();
        btnImg.Obj.Active = true;
        var (gift, angle) = Land(existArr, Dice.Play);

        // Won as the wheel starts to turn: a quit or a crash while it turns leaves the spin spent and the gift won.
        ZhuanPanData.Win(gift, IconOf(gift), spun: true);
        zhuanPan.Obj.LocalRotation %= 360;
        zhuanPan.Obj.TweenRotate(angle, 3).Unscaled().OnComplete(() => GetGift(gift));
    }

    private void GetLastGift()
    {
        if (existArr is [int gift])
        {
            Log.Info("最后的奖励ID为：" + IconOf(gift));
            ZhuanPanData.Win(gift, IconOf(gift), spun: false);
            GetGift(gift);
        }
    }

    private string IconOf(int gift) => Util.GetIconName(sprites[gift - 1]);

    /// <summary>Shows a gift that has been won.</summary>
    private void GetGift(int gift)
    {
        MarkWon(gift);
        Util.CloseRayMask();
        UIMgr.Ins.OnOpen<UnlockIconUI>(new ArgTuple(sprites[gift - 1]));
    }

    private void MarkWon(int gift)
    {
        getGiftImg[gift - 1].Obj.Active = true;
        existArr.Remove(gift);
        if (existArr.Count == 0)
        {
            // At every opening a finished wheel says so, and its button no longer looks as if it would spin.
            titleTxt.key = "ID_30";
            Util.ToLocalizedText(titleTxt.Obj.Get<Text>(), titleTxt.key);
            allTxt.Obj.Active = true;
            notAllTxt.Obj.Active = btnImg.Obj.Active = onClickzhuanDongBtn.Interactable = false;
            onClickzhuanDongBtn.RemoveAllListeners();
        }
    }
}
