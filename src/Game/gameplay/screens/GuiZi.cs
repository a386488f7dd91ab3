namespace Bonkaro.Game.Gameplay;

/// <summary>
/// One page of the cabinet: a case with the photo of a repaired doll, or a picture of one still to be repaired as its care will
/// find it.
/// </summary>
public sealed class GuiZi : Component
{
    private const float SlideTime = 0.5f;

    public required Image imgPhoto;
    public required RectTransform transformPhoto;
    public required RectTransform SD_MaoZi;
    public required Image SD_Deng;
    public required Image imgScenery;

    /// <summary>What is painted behind each doll, in the order of their numbers.</summary>
    public required List<Sprite> allScenery;

    /// <summary>The signs that a doll still waits for its repair.</summary>
    public required List<SceneObject> allNeglect;

    private float _moveDistance;
    private Tween? _slide;

    public int RoleIndex { get; private set; }

    private RectTransform RectTransform => Obj.Get<RectTransform>();

    /// <summary>The address of the picture of a doll mended and cropped to it, as the claw machine shows a doll it gives.</summary>
    public static string PictureOf(int roleIndex) => $"OtherNoSpriteAtlas/Tumblet/Tumblet_{roleIndex:00}.png";

    /// <summary>The address of the picture of a doll that waits for its repair, drawn in the frame of its photo.</summary>
    public static string WaitingPictureOf(int roleIndex) => $"OtherNoSpriteAtlas/Tumblet/Tumblet_{roleIndex:00}_Waiting.png";

    /// <summary>The address of the picture of a repaired doll whose photo cannot be read, drawn in the frame of its photo.</summary>
    public static string MendedPictureOf(int roleIndex) => $"OtherNoSpriteAtlas/Tumblet/Tumblet_{roleIndex:00}_Mended.png";

    public void OnInit(int roleIndex)
    {
        SD_MaoZi.Obj.Active = SD_Deng.Obj.Active = ConfigMgr.Ins.ConfigModel.switchSD != 0;
        _moveDistance = UIMgr.Ins.CanvasSize.X * 1.5f;
        RoleIndex = roleIndex;
        Obj.Active = false;
        imgScenery.Sprite = allScenery[roleIndex - 1];
        bool isRepaired = UserDataModel.GetRoleIsFinishCare(roleIndex);
        allNeglect.ForEach(sign => sign.Active = !isRepaired);
        if (isRepaired)
        {
            // No doll's photo is larger than the screen that shows it.
            string photo = Util.ToAdaptPlatform(Util.GetPaintResultDir(roleIndex) + "_FullBodyPhoto.png");
            WebMgr.Ins.ReqTexture(
                photo,
                texture => ShowPhoto(new Sprite("photo", texture)),
                failCb: () => ShowPicture(MendedPictureOf(roleIndex)),
                most: ScreenCanvas.DesignSize);
        }
        else
        {
            ShowPicture(WaitingPictureOf(roleIndex));
        }
    }

    /// <summary>Comes into view from the given side.</summary>
    public void Enter(bool isPlayAnim, MoveDirection moveDir)
    {
        Util.OpenRayMask();
        Obj.Active = true;
        if (isPlayAnim)
        {
            RectTransform.AnchoredPosition = new(OffScreen(moveDir), 0);
            SlideTo(0);
        }
        else
        {
            RectTransform.AnchoredPosition = Vector2.Zero;
            Util.CloseRayMask();
        }
    }

    public void Exit(MoveDirection moveDir) => SlideTo(OffScreen(moveDir));

    // The cabinet can close under a sliding page, which would then never take its mask away.
    protected override void OnDisabled()
    {
        if (_slide is { IsAlive: true })
        {
            Util.CloseRayMask();
        }
    }

    private float OffScreen(MoveDirection side) => side == MoveDirection.Left ? -_moveDistance : _moveDistance;

    private void SlideTo(float x) => _slide = RectTransform.TweenAnchoredX(x, SlideTime).Unscaled().OnComplete(Util.CloseRayMask);

    private void ShowPicture(string address) => ResMgr.LoadAsync<Sprite>(address, ShowPhoto);

    private void ShowPhoto(Sprite? picture)
    {
        if (picture is null || Obj.IsDoomed)
        {
            return;
        }

        imgPhoto.Sprite = picture;
        imgPhoto.TweenColor(Color.White, 0.3f).Unscaled();
        transformPhoto.Size = picture.Size.FittedInto(transformPhoto.Size);
    }
}
