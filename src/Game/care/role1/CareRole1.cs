using Bonkaro.Game.Decorate;

namespace Bonkaro.Game.Care.Role1;

/// <summary>The rag bear. It has four forms, of which one shows at a time.</summary>
public sealed class CareRole1 : BaseCareRole<CareRole1>
{
    public required Skeleton skeletonFront;
    public required Skeleton skeletonBack;

    /// <summary>The front as painted layers.</summary>
    public required SceneObject objPenSe;

    /// <summary>The back in any skin but the first.</summary>
    public required SceneObject objBackSkin;
    public required Skeleton roleSkeletonKaiChang;
    public required RoleLayer roleLayer;

    private const int SkinWithOwnPaws = 4;

    public override void OnInit()
    {
        base.OnInit();
        skeletonBack.Obj.Active = false;
        skeletonFront.Obj.Active = true;
    }

    public void ShowOnly(SceneObject form)
    {
        foreach (var other in (SceneObject[])[skeletonFront.Obj, skeletonBack.Obj, objPenSe, objBackSkin])
        {
            other.Active = other == form;
        }
    }

    public override void ChangePiFu(int index, Action? finishCb = null)
    {
        base.ChangePiFu(index, finishCb);
        if (ModuleMgr.Ins.CurModule.CurModuleType == ModuleType.Decorate)
        {
            Obj.Get<Role1DecorateHandler>().ChangeBackSkin(index);
        }

        foreach (var paw in roleLayer.allShouJiao)
        {
            new Reskin($"Role1_NoSpriteAtlas/PiFu{PawSkin(index)}/{paw.Name}.png", paw).Apply();
        }
    }

    /// <summary>The skin whose paws are worn with this one.</summary>
    public static int PawSkin(int skin) => skin == SkinWithOwnPaws ? skin : 1;

    protected override void OnSaveStart(ArgTuple? obj)
    {
        base.OnSaveStart(obj);
        ShowOnly(objPenSe);
    }
}
