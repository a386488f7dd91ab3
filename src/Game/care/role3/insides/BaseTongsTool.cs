namespace Bonkaro.Game.Care.Role3;

/// <summary>A tool that pulls an old part out of the robot with tongs of its own.</summary>
public abstract class BaseTongsTool : Role3Tool
{
    public required BaseProp curProp;

    protected Wait BringTongs()
    {
        curProp.OnInit();
        return SlideIn();
    }

    /// <summary>Grips the part and rides along while the doll's clip tugs it loose and carries it off. That ends the step.</summary>
    protected IEnumerable<Wait> PullOut(SceneObject bone, string clip, float comesLooseAfter)
    {
        curProp.InWorking = true;
        Ride(bone);
        this.StartTimer(() => Buzz("JiaXinZang"), comesLooseAfter);
        yield return Doll.SetAnimation(clip);
        FinishStep();
        Obj.Active = false;
    }
}
