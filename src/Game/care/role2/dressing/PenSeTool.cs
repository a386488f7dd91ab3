/*
 * Brings her face and hair up to date, then hands the renderers to BasePenSe.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>Spray-paints her, hair and all.</summary>
public sealed class PenSeTool : BasePenSe
{
    public override void OnInit()
    {
        var doll = CareRole2.Ins;
        doll.roleAnim.Obj.Active = false;
        doll.UpdateNature(face => doll.allPaintSr[CareRole2.FaceLayer].Sprite = face);
        doll.ChangeTouFa();
        // Set before the base OnInit runs, so that it starts with her renderers.
        allPenSeSr = doll.allPaintSr;
        base.OnInit();
        doll.role2Layer.PenSeBG.Active = true;
        FrameCamera(new(0.2f, 19.7f), size: 36);
    }
}
