namespace Bonkaro.Game.Care.Role5;

/// <summary>The plush koala: everything on it that its tools work on.</summary>
public sealed class CareRole5 : BaseCareRole<CareRole5>
{
    /// <summary>The camera size that shows the whole doll.</summary>
    public const float WholeView = 50;

    /// <summary>The starry skin, on which spray paint covers flatly instead of taking up the shades beneath.</summary>
    public const int FlatPaintSkin = 4;

    // Washing and drying.
    public required SpriteRenderer srMeiJun;
    public required SceneObject objQuanShenOutline;
    public required SpriteRenderer srQingJieJi;
    public required List<SpriteRenderer> allPaoMoCeng;
    public required SceneObject objWuGou;
    public required SpriteRenderer srShuiZi;
    public required SceneObject objHongGanClick;

    // Ears, eyebrow and nose.
    public required SceneObject objBoneLeftErDuo;
    public required SceneObject objBoneRightErDuo;
    public required SceneObject objLeftErOutline;
    public required SceneObject objRightErOutline;
    public required SceneObject objMeiMaoOutline;
    public required SceneObject objBiZiOutline;

    /// <summary>The filler on the nose: clay, sand and crystal.</summary>
    public required List<SpriteRenderer> allNiZi;

    // The torn arm.
    public required SceneObject boneZangMianHua;
    public required SceneObject objMianHuaOutline;
    public required SceneObject objFengGeBoHint;
    public required SceneObject objAllSliderCheckLine;
    public required List<SliderCheckLine> allSliderCheckLines;

    // The brain.
    public required SceneObject objNaoZiOutline;
    public required SceneObject objNaoGaiOutline;
    public required SceneObject objBoneJiuNaoZi;
    public required SceneObject objNaoGaiHintHand;
    public required SceneObject penSheGuanTopPoint;
    public required SceneObject penSheGuanBottomPoint;
    public required List<SceneObject> allNaoZiPos;

    // The belly and the heart.
    public required SceneObject objDuZiOutline;
    public required SpriteRenderer srDuPi;
    public required SceneObject objSiDuPiHint;
    public required CutPath qieGePath;
    public required SceneObject objXinZangPosOutline;
    public required SceneObject boneJiuXinZang;
    public required Skeleton skeletonXinZangEffect;
    public required AudioClip soundXinZang;

    // The mended doll and what it wears.
    public required SceneObject objPenSeLayers;
    public required SpriteRenderer srTou;
    public required SpriteRenderer srTouBg;
    public required SpriteRenderer srErDuoLeft;
    public required SpriteRenderer srErDuoRight;
    public required SpriteRenderer srErDuoPaintBgLeft;
    public required SpriteRenderer srErDuoPaintBgRight;
    public required List<SpriteRenderer> allBeiShi;
    public required List<SpriteRenderer> allTouShi;
    public required List<SpriteRenderer> allXiongShi;
    public required List<SpriteRenderer> allYanQiu;

    private AudioSource? _source;

    /// <summary>The mesh on the nose, from when it is laid until the filler covers it.</summary>
    public SceneObject? ObjBiZiWangGe { get; set; }

    /// <summary>The number of the skin that is on.</summary>
    public int PiFuIndex { get; private set; } = 1;

    /// <summary>The number of the ears that were chosen over the skin's own, or -1.</summary>
    public int ErDuoIndex { get; private set; } = -1;

    public static string ErDuoAddress(int number) => $"Role5_NoSpriteAtlas/ErDuo/erduo_{number}.png";

    public static string LaughOf(ERoleNature nature) => nature == ERoleNature.Angel ? "Role5_AngleLaughter" : "Role5_DevilLaughter";

    /// <summary>Switches the hue of the paint on these layers on or off, as the skin needs it.</summary>
    public static void SwitchHue(IEnumerable<SpriteRenderer> layers, int skin)
    {
        foreach (var layer in layers.Where(layer => layer.Material.HasFloat("_UseHue")))
        {
            layer.Material.Set("_UseHue", skin == FlatPaintSkin ? 0 : 1);
        }
    }

    public override void ChangePiFu(int index, Action? finishCb = null)
    {
        PiFuIndex = index;
        base.ChangePiFu(index, () =>
        {
            finishCb?.Invoke();
            SwitchHue(allPaintSr, index);
        });

        // A skin brings its own ears, but chosen ones are saved and worn in the fight, so they stay on here too.
        ChangeErDuo(ErDuoIndex);
    }

    /// <summary>Puts on a pair of ears by its number. With -1 it only forgets the choice.</summary>
    public void ChangeErDuo(int number)
    {
        ErDuoIndex = number;
        if (number != -1)
        {
            new Reskin(ErDuoAddress(number), srErDuoLeft, srErDuoRight, srErDuoPaintBgLeft, srErDuoPaintBgRight).Apply();
        }
    }

    public void PlayXinZangBGM() => _source = AudioMgr.Ins.PlaySound(soundXinZang, 0.7f, loop: true);

    public void StopXinZangBGM() => AudioMgr.Ins.StopSound(_source);
}
