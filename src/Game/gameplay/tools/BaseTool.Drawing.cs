/*
 * Lets the pointer rub a surface until enough of it is covered. StartDrawable prepares the surface
 * and registers a Drive, whose RunDrive routine turns pointer input into Stroke calls and one
 * EndStroke on release. Winning is tested only there. A drive normally removes itself on its win;
 * one started with endManually runs on until StopStartDrawable.
 */
namespace Bonkaro.Game.Gameplay;

// Driving an erase surface with the pointer.
public abstract partial class BaseTool
{
    private const float ProgressInterval = 0.5f;

    /// <summary>
    /// One drive per surface; StartDrawable stops the earlier one before it starts another.
    /// </summary>
    private readonly Dictionary<DrawableExt, Drive> _drives = [];
    /// <summary>
    /// Remembers only the latest surface started with endManually.
    /// </summary>
    private DrawableExt? _drawableExt;

    /// <summary>Ends the drive that was started with <c>endManually</c>.</summary>
    public void StopStartDrawable()
    {
        if (_drawableExt is null)
        {
            Log.Error("临时存储的Drawable为空");
            return;
        }

        StopDrive(_drawableExt);
        _drawableExt.ClearRenderTexture();
        _drawableExt = null;
    }

    /// <summary>Paints the surface at <paramref name="drawTrans"/> while the pointer is held, and tests for a win on release.</summary>
    protected void StartDrawable(
        DrawableExt drawableExt,
        SpriteRenderer targetSr,
        SceneObject drawTrans,
        AudioClip? sound = null,
        Action? finishCb = null,
        Action? mouseDownCb = null,
        Action? mouseUpCb = null,
        Action? mouseCb = null,
        float soundNum = 1,
        bool endManually = false,
        bool showPorgress = false)
    {
        StopDrive(drawableExt);
        if (endManually)
        {
            _drawableExt = drawableExt;
        }

        // Read before InitPaint, so that the edge values can be carried over to the material the
        // renderer has afterwards.
        var before = targetSr.Material;
        drawableExt.InitPaint(targetSr);
        targetSr.Material.Set("_XEdgeAlpha", before.GetFloat("_XEdgeAlpha")).Set("_YEdgeAlpha", before.GetFloat("_YEdgeAlpha"));

        var goal = AddGoal(new RubGoal(drawableExt, targetSr, drawTrans));
        var drive = new Drive(goal, sound is null ? null : AudioMgr.Ins.HoldLoop(sound, soundNum))
        {
            OnPress = mouseDownCb,
            OnHold = mouseCb,
            OnRelease = mouseUpCb,
            OnWin = finishCb,
            EndsItself = !endManually,
        };
        if (showPorgress)
        {
            // The bar shows progress towards the win, not towards full cover: half of
            // finishPercent drawn reports 0.5.
            drive.ProgressTimer = this.StartTimer(
                () => ReportProgress(drawableExt.GetDrawPercent() / drawableExt.finishPercent),
                ProgressInterval,
                TimerMgr.Forever,
                ProgressInterval);
        }

        _drives[drawableExt] = drive;
        drive.Routine = StartRoutine(RunDrive(drive));
    }

    /// <summary>Moves the care HUD's bar; 1 is done.</summary>
    protected static void ReportProgress(float share) => EventMgr.Notify(EGameUI.UpdateProgress, new ArgTuple(share));

    private IEnumerable<Wait> RunDrive(Drive drive)
    {
        // A stroke counts wherever it ends, or lifting the finger over a button would leave the prop running and the win unseen.
        bool isStroking = false;
        while (true)
        {
            // Waiting first means drive.Routine is set before any stroke can win and stop the
            // drive.
            yield return Wait.NextFrame;
            // Release is tested first and without regard to the UI. While a held stroke passes
            // over the UI, neither branch runs: painting rests, but the stroke goes on.
            if (isStroking && !Input.PointerHeld)
            {
                isStroking = false;
                EndStroke(drive);
            }
            else if (Input.PointerHeld && !Util.IsPointerOverUIObject())
            {
                Stroke(drive, isStart: !isStroking);
                isStroking = true;
            }
        }
    }

    private static void Stroke(Drive drive, bool isStart)
    {
        AudioMgr.Ins.UnPauseSound(drive.Sound);
        // The first frame only announces the press; later frames call OnHold and then paint at the
        // tip.
        if (isStart)
        {
            drive.OnPress?.Invoke();
        }
        else
        {
            drive.OnHold?.Invoke();
            drive.Goal.Surface.UpdatePaint(drive.Goal.Tip.Position);
        }
    }

    private void EndStroke(Drive drive)
    {
        drive.OnRelease?.Invoke();
        AudioMgr.Ins.PauseSound(drive.Sound);
        // Without a win the drive stays, and the next stroke adds to what is covered.
        if (!drive.Goal.Surface.JudgeWin(drive.EndsItself))
        {
            return;
        }

        // A manual drive stays registered, so a later release that is judged a win calls OnWin
        // again.
        if (drive.EndsItself)
        {
            StopDrive(drive.Goal.Surface);
        }

        if (drive.ProgressTimer is { } timer)
        {
            // The timer reports only at intervals, so the full bar is sent here.
            ReportProgress(1);
            TimerMgr.EndTimer(timer);
        }

        // Comes last, so that the callback can start a new drive on the same surface without its
        // being stopped here.
        drive.OnWin?.Invoke();
    }

    private void StopDrive(DrawableExt surface)
    {
        // Does nothing for a surface without a drive, which lets StartDrawable call it every time.
        if (_drives.Remove(surface, out var drive))
        {
            drive.Routine?.Stop();
            TimerMgr.EndTimer(drive.ProgressTimer ?? 0);
            AudioMgr.Ins.StopSound(drive.Sound);
            RemoveGoal(drive.Goal);
        }
    }

    private sealed record Drive(RubGoal Goal, AudioSource? Sound)
    {
        public Action? OnPress { get; init; }

        public Action? OnHold { get; init; }

        public Action? OnRelease { get; init; }

        public Action? OnWin { get; init; }

        public bool EndsItself { get; init; }

        public int? ProgressTimer { get; set; }

        /// <summary>
        /// Set after construction, because the routine needs the finished drive as its argument.
        /// </summary>
        public Routine? Routine { get; set; }
    }
}
