namespace Bonkaro.Game.Care.Role3;

/// <summary>The tin robot, and everything on it that its tools work on.</summary>
public sealed class CareRole3 : BaseCareRole<CareRole3>
{
    /// <summary>The camera size that shows the whole doll.</summary>
    public const float WholeView = 38;

    /// <summary>Where the camera looks to see all of it.</summary>
    public static readonly Vector2 Middle = new(0, -3);

    public static readonly Vector2 Chest = new(0, -2);

    public required Skeleton skeletonKaiChang;

    // The broken leg, the old shell and what lies under it.
    public required SceneObject objLeftTuiOutline;
    public required SceneObject objLeftTuiGenBu;
    public required List<RigidBody> allQuKeSuiPian;
    public required SceneObject objQuKeOutline;
    public required List<SceneObject> allChongZi;
    public required SpriteRenderer srTieXiu;
    public required SceneObject objTieXiuOutline;
    public required SceneObject objTouLuoSiOutline;

    // The new leg, from the iron block to the hip.
    public required SceneObject objTieKuai;
    public required List<SpriteRenderer> allTieKuaiSuiPian;
    public required SceneObject objNewTui;
    public required SpriteRenderer srNewTui;
    public required SpriteRenderer srTuiMaoCi;
    public required SceneObject objTuiOutline;
    public required SceneObject newTuiOutline;
    public required SceneObject objTuiLuoSi;
    public required SceneObject objTuiLuoSiOutline;

    // The head.
    public required SceneObject boneXinPian;
    public required SceneObject objXinPianOutline;
    public required SpriteRenderer srTou;
    public required SpriteRenderer srTouBg;
    public required SceneObject naoZiPenSheGuanTopPos;
    public required SceneObject naoZiPenSheGuanBottomPos;
    public required List<SceneObject> allNaoZiPos;

    /// <summary>Inside the glass skull: where the pieces of the new brain are kept.</summary>
    public required SceneObject objNaoZi;

    // The chest.
    public required SceneObject objClickHint;
    public required SceneObject objXinZangOutline;
    public required SceneObject boneXinZang;
    public required SceneObject xinZangTargetPos;
    public required Skeleton skeletonXinZangJiHuo;

    // What it wears.
    public required List<SpriteRenderer> allYanQiu;
    public required List<SpriteRenderer> allTouShi;
    public required List<SpriteRenderer> allBeiShi;
    public required List<SpriteRenderer> allXiongShi;
    public required List<SpriteRenderer> penSeBgLayers;

    public override void OnInit()
    {
        base.OnInit();
        SetAnimation("1_steady");
    }

    /// <summary>Changes the shell, counting from 0. The head is no part of it: that shows the doll's nature.</summary>
    public override void ChangePiFu(int index, Action? finishCb = null)
    {
        var shell = allPaintSr.Zip(penSeBgLayers).Where(pair => !pair.First.Name.Contains("tou")).ToList();
        Reskin.ApplyMasked(shell.ConvertAll(pair => new Reskin(SkinAddress(index + 1, pair.First.Name), pair.First, pair.Second)), () =>
        {
            if (!IsDestroyed)
            {
                finishCb?.Invoke();
                shell[^1].First.Obj.Parent?.Active = true;
            }
        });
    }

    /// <summary>Gives the new head the face of the doll's nature.</summary>
    public void WearNature(Action? finishCb = null) => UpdateNature(head =>
    {
        srTou.Sprite = srTouBg.Sprite = head;
        finishCb?.Invoke();
    });

    public static void Laugh() => AudioMgr.Ins.PlaySound(
        DecorateDataModel.GetRoleNature(3) == ERoleNature.Angel ? "ChiShaXiaoSheng" : "HuaiXiao", EAudioSuffix.wav);

    private static string SkinAddress(int folder, string layer) => $"Role3_NoSpriteAtlas/PiFu{folder}/{layer}.png";
}
