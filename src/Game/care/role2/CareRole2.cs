namespace Bonkaro.Game.Care.Role2;

/// <summary>The china girl. She has two bodies, a skeleton and a figure of sprites, and each step shows the one it needs.</summary>
public sealed class CareRole2 : BaseCareRole<CareRole2>
{
    /// <summary>The painted layers that take the picture of her face and of her hair.</summary>
    public const int FaceLayer = 5, HairLayer = 11;

    public required SceneObject qianZiCenter;

    /// <summary>Outlines where a cleaning prop is to work.</summary>
    public required SceneObject laJiCenter;
    public required SceneObject xinZangCenter;
    public required SceneObject tuiCenter;
    public required SceneObject slideHand;
    public required Skeleton roleAnim;
    public required Skeleton muBiaoAnim;
    public required NaoZiPenSheGuan penSheGuanZiAnim;
    public required Skeleton xinZangJiHuoAnimation;
    public required XGuangJi XGuangJi;
    public required DianJieYe DianJieYe;
    public required Role2Location role2Location;
    public required Role2Layer role2Layer;

    /// <summary>The figure of sprites, and whatever lies on her while she is cleaned.</summary>
    public required SceneObject role2;

    public override void OnInit()
    {
        base.OnInit();
        roleAnim.Obj.Active = false;
    }

    /// <summary>Shows the face of her nature.</summary>
    public void ChangeTou()
    {
        bool isAngel = DecorateDataModel.GetRoleNature(2) == ERoleNature.Angel;
        role2Layer.zui.Active = false;
        role2Layer.slBiaoQing.Active = isAngel;
        role2Layer.xeBiaoQing.Active = !isAngel;
        allPaintSr[FaceLayer].Sprite = (isAngel ? role2Layer.slBiaoQing : role2Layer.xeBiaoQing).Get<SpriteRenderer>().Sprite;
    }

    /// <summary>Puts the hairstyle picked last on the painted layer.</summary>
    public void ChangeTouFa()
    {
        allPaintSr[HairLayer].Sprite = role2Layer.touFa[Math.Clamp(Care2Module.TouFaIndex, 0, role2Layer.touFa.Count - 1)].Sprite;
        role2Layer.paintedTouFa.Active = true;
    }

    /// <summary>Takes her hair off, painted or not.</summary>
    public void HideTouFa()
    {
        Util.OnlyShowIndexTarget(role2Layer.touFa, -1);
        role2Layer.paintedTouFa.Active = false;
    }

    /// <summary>Changes from the skeleton to the figure, for the steps that dress her.</summary>
    public void StandStill()
    {
        roleAnim.Obj.Active = false;
        ChangeTou();
    }

    /// <summary>Looks into her at this place, in the dressing room.</summary>
    public void ShowXRay(SceneObject place)
    {
        role2.Active = roleAnim.Obj.Active = XGuangJi.Obj.Active = true;
        ChangeTou();
        XGuangJi.Obj.Position = place.Position;
        XGuangJi.Show();
    }
}
