namespace Bonkaro.Game.Care.Role4;

/// <summary>The rubber dinosaur: everything on it that its tools work on.</summary>
public sealed class CareRole4 : BaseCareRole<CareRole4>
{
    /// <summary>The camera sizes that show the whole doll, and all its wounds.</summary>
    public const float WholeView = 42, WoundView = 20;

    /// <summary>Where the camera looks for each of those.</summary>
    public static readonly Vector2 Middle = new(-1.5f, 4), Wounds = new(6, 11);

    public required SceneObject objQuanShenMiaoBian;

    /// <summary>Where each stuck thing is gripped. Its parent is named "bone_" and its slot, and has a child "Outline".</summary>
    public required List<SceneObject> allYiWu;
    public required SceneObject rightEyePos;
    public required SceneObject objHintHand_DragRightEye;
    public required List<SceneObject> allNaoZiPos;

    public required SpriteRenderer feiZaoYin;

    /// <summary>One foam layer for each brush, in card order.</summary>
    public required List<SpriteRenderer> allPaoMoCeng;
    public required SceneObject objWuGou;
    public required SpriteRenderer srShuiZi;

    public required SceneObject objXinZangPosHint;
    public required SceneObject objXinZangShangKouPosHint;
    public required SceneObject boneJiuXinZang;
    public required SceneObject xinZangTargetPos;
    public required Skeleton skeletonXinZangEffect;

    /// <summary>The wounds still without a glue strip. Each name ends in "_" and the wound's number, from 0.</summary>
    public required List<SceneObject> allShangKou;
    public required List<SpriteRenderer> allSrJiaoTiao;

    public required SceneObject objNaoGaiOutline;
    public required SceneObject objNaoGaiHintHand;
    public required SceneObject objNaoZiOutline;
    public required SceneObject objJiuNaoZi;

    /// <summary>The inside of the skull: what is put under it is drawn behind the brow and the cap.</summary>
    public required SceneObject naoZiBirthPoint;
    public required SceneObject penSheGuanTopPoint;
    public required SceneObject penSheGuanBottomPoint;

    /// <summary>The cut through the shoulder, from its end to its start.</summary>
    public required List<SceneObject> qieGePath;

    /// <summary>The torn arm.</summary>
    public required SceneObject geBoOutline;
    public required SceneObject objLeftGeBoOutline;
    public required SceneObject objRightTuiOutline;

    public required SceneObject objPenSeSr;
    public required SpriteRenderer srTou;
    public required SpriteRenderer srTouBg;
    public required List<SpriteRenderer> allYanJing;
    public required List<SpriteRenderer> allBeiBuZhuangShi;
    public required List<SpriteRenderer> allXiongBuZhuangShi;
    public required List<SpriteRenderer> allTouShi;
    public required SceneObject objSkeletonBody;
    public required Skeleton skeletonKaiChang;

    public static string LaughOf(ERoleNature nature) => nature == ERoleNature.Devil ? "EMoXiaoSheng" : "ChiShaXiaoSheng";

    /// <summary>Changes from the body that is being mended to the one that takes skins and paint.</summary>
    public void ShowPaintedBody()
    {
        objSkeletonBody.Active = false;
        objPenSeSr.Active = true;
    }
}
