namespace Bonkaro.Game.Gameplay;

// The words that a tool's story is told in. Each starts at once; yield it to wait for its end.
public abstract partial class BaseTool
{
    /// <summary>Puts what is dragged out of sight, so that a prop can be switched on before it slides in.</summary>
    protected void Park() => DragTarget.Position = GameCamera.Ins.GetPos(2 * ParkingX, 0);

    protected Wait SlideIn(float posY = -0.45f) => Wait.For(done => MoveIn(done, posY: posY));

    /// <summary>Over when the tool has been dragged to within a distance of the target.</summary>
    protected Wait Reach(SceneObject target, float within, bool outline = false, bool snap = false) =>
        Wait.For(done => StartDistanceCheck(target, within, done, outline, snap));

    /// <summary>Shows a hint, reaches it, and hides it again.</summary>
    protected Wait ReachHint(SceneObject hint, float within, bool snap = false)
    {
        hint.Active = true;
        return Then(Reach(hint, within, snap: snap), () => hint.Active = false);
    }

    /// <summary>Shows a hint, waits for a tap on it, and hides it again.</summary>
    protected Wait TapHint(SceneObject hint)
    {
        hint.Active = true;
        return Then(Wait.For(done => StartClickCheck(hint, done)), () => hint.Active = false);
    }

    /// <summary>Rubs a layer with a prop, which works while the pointer is down, until enough is covered.</summary>
    /// <param name="prop">By default the one in use.</param>
    /// <param name="outline">Shown for as long as the rubbing lasts.</param>
    protected Wait Rub(
        SpriteRenderer layer,
        BaseProp? prop = null,
        SceneObject? outline = null,
        bool progress = true,
        bool vibrate = false,
        Action<bool>? onPressChanged = null)
    {
        var held = prop ?? Prop;
        void Work(bool isPressed)
        {
            held.InWorking = isPressed;
            onPressChanged?.Invoke(isPressed);
            if (vibrate)
            {
                VibrateWhile(isPressed);
            }
        }

        outline?.Active = true;
        var surface = held.drawableExt ?? throw new InvalidOperationException($"{held.Name} has no surface to rub with.");
        var rubbing = Wait.For(done =>
            StartDrawable(surface, layer, held.pos, null, done, () => Work(true), () => Work(false), showPorgress: progress));
        return Then(rubbing, () => outline?.Active = false);
    }

    /// <summary>
    /// Tells when the pointer goes down on the scene and when it lifts, until the wait is over; a press under way is then ended.
    /// </summary>
    /// <param name="goal">What the hint hand mimes meanwhile; by default a press in the middle of the view.</param>
    protected Wait Hold(Wait until, Action<bool> onPressChanged, Goal? goal = null) =>
        StartRoutine(FollowPresses(until, onPressChanged, AddGoal(goal ?? new HoldGoal())));

    /// <summary>Plays a clip only while the pointer is down, up to its end or to an event, from which it plays on by itself.</summary>
    protected Wait HoldToPlay(
        Skeleton skeleton, string clip, string? untilEvent = null, Action<bool>? onPressChanged = null, Goal? goal = null)
    {
        var playback = skeleton.SetAnimation(clip);
        skeleton.Pause();
        onPressChanged += isPressed => skeleton.Speed = isPressed ? 1 : 0;
        return Then(Hold(untilEvent is null ? playback : playback.Reaches(untilEvent), onPressChanged, goal), skeleton.Resume);
    }

    /// <summary>Lowers the brain tube, and shoots the picked card's pieces while the pointer is down, until the head is full.</summary>
    protected Wait PourBrain(NaoZiPenSheGuan tube, SceneObject top, SceneObject bottom, List<SceneObject> places)
    {
        IEnumerable<Wait> Steps()
        {
            tube.Obj.Position = top.Position;
            tube.Obj.Active = true;
            yield return Wait.For(done => tube.Enter(PickedCard.Name, bottom.Position, done, places));
            var full = Wait.For(done => this.RegHandler(ECareTool.NaoZiPenShuaGuanFinish, done));
            yield return Hold(full, ShootWhile);
        }

        void ShootWhile(bool isPressed)
        {
            if (isPressed)
            {
                tube.StartShoot();
            }
            else
            {
                tube.StopShoot();
            }
        }

        return StartRoutine(Steps());
    }

    /// <summary>Makes the tool follow a bone, sitting right on it.</summary>
    protected void Ride(SceneObject bone)
    {
        IsCanDrag = false;
        Obj.SetParent(bone);
        Obj.LocalPosition = default;
    }

    protected void WorkWhile(bool isPressed) => Prop.InWorking = isPressed;

    /// <summary>Finishes the step, and slides the tool out.</summary>
    protected void FinishAndLeave()
    {
        FinishStep();
        StopViewAdapting();
        MoveOut();
    }

    /// <summary>For a step that is done with the first of any number of picks.</summary>
    protected void FinishOnce()
    {
        if (!IsFinish)
        {
            FinishStep();
        }
    }

    private Wait Then(Wait wait, Action after)
    {
        IEnumerable<Wait> Steps()
        {
            yield return wait;
            after();
        }

        return StartRoutine(Steps());
    }

    private IEnumerable<Wait> FollowPresses(Wait until, Action<bool> onPressChanged, Goal goal)
    {
        bool isPressed = false;
        while (!until.IsOver)
        {
            // A press starts only on the scene, but then lasts wherever the finger goes.
            bool isPressedNow = Input.PointerHeld && (isPressed || !Util.IsPointerOverUIObject());
            if (isPressedNow != isPressed)
            {
                isPressed = isPressedNow;
                onPressChanged(isPressed);
            }

            yield return Wait.NextFrame;
        }

        RemoveGoal(goal);
        if (isPressed)
        {
            onPressChanged(false);
        }
    }
}
