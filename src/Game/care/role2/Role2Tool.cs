namespace Bonkaro.Game.Care.Role2;

/// <summary>A tool that works on the china girl.</summary>
public abstract class Role2Tool : BaseTool
{
    protected static CareRole2 Doll => CareRole2.Ins;

    protected static Role2Layer Body => Doll.role2Layer;

    protected static Role2Location Places => Doll.role2Location;

    /// <summary>Changes from the figure to the skeleton.</summary>
    protected static void ShowSkeleton()
    {
        Doll.roleAnim.Obj.Active = true;
        Doll.role2.Active = false;
    }

    /// <summary>Cuts to a place, and is over when the camera has zoomed there.</summary>
    protected static Wait CutAndZoom(Vector2 centre, float size)
    {
        GameCamera.Ins.FocusTo(centre, duration: 0);
        return ZoomCamera(size);
    }

    protected static Playback Play(string clip) => Doll.roleAnim.SetAnimation(clip);

    /// <summary>Slides something in other than the tool itself, and lets the player drag it.</summary>
    protected Wait BringIn(SceneObject thing, float posY = -0.45f)
    {
        DragTarget = MoveToolObj = thing;
        thing.Active = true;
        return SlideIn(posY);
    }

    protected Wait SendAway(SceneObject thing)
    {
        DragTarget = thing;
        return Wait.For(done => MoveOut(done));
    }
}
