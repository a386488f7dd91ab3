namespace Bonkaro.Game.Care;

/// <summary>Lifts the skull cap while a finger is down, and takes the old brain out with the tool's one prop, the tweezers.</summary>
public abstract class BaseQuNaoZiTool : BaseTool
{
    /// <summary>Set by <see cref="OnLiftEvent"/> when the cap is up.</summary>
    protected bool IsLifted { get; set; }

    protected abstract void OnLiftEvent(string eventName);

    /// <summary>Plays the clip only while a finger is down, until <see cref="IsLifted"/>.</summary>
    protected Wait LiftSkull(ICareRole doll, string clip, SceneObject outline, SceneObject hand) =>
        StartRoutine(Lift(doll.MainSkeleton, clip, outline, hand));

    /// <summary>Slides the tweezers in. Over when they have been brought to the brain and hold on to its bone.</summary>
    protected Wait GripBrain(SceneObject outline, SceneObject bone) => StartRoutine(Grip(outline, bone));

    protected void PutAway()
    {
        Prop.Obj.Active = false;
        FinishStep();
    }

    private IEnumerable<Wait> Lift(Skeleton skeleton, string clip, SceneObject outline, SceneObject hand)
    {
        void OnPressChanged(bool isPressed)
        {
            outline.Active = false;
            skeleton.Speed = isPressed ? 1 : 0;
        }

        outline.Active = hand.Active = true;
        skeleton.SetAnimation(clip).OnEvent(OnLiftEvent);
        skeleton.Pause();
        yield return Hold(Wait.Until(() => IsLifted), OnPressChanged, new HoldGoal(outline));
        hand.Active = false;
        skeleton.Resume();
    }

    private IEnumerable<Wait> Grip(SceneObject outline, SceneObject bone)
    {
        CurUseProp = allProps[0];
        Prop.OnInit();
        yield return SlideIn();
        yield return ReachHint(outline, within: 3);
        Prop.mainSkeleton!.SetAnimation("0idle");
        Ride(bone);
        Obj.LocalRotation = 0;
    }
}
