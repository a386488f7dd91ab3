namespace Bonkaro.Game.Gameplay;

// The words that a tool's story is told in. Each starts at once; yield it to wait for its end.
public abstract partial class BaseTool
{
    /// <summary>The card taken in the last <see cref="PickCard"/> or <see cref="PickProp"/>.</summary>
    protected Sprite PickedCard { get => field ?? throw new InvalidOperationException("No card has been picked."); private set; }

    /// <summary>The prop in use.</summary>
    protected BaseProp Prop => CurUseProp ?? throw new InvalidOperationException("No prop has been picked.");

    /// <summary>Moves and zooms the camera. Over when it has done both.</summary>
    protected static Wait FrameCamera(Vector2 centre, float size, float duration = 0.5f)
    {
        var camera = GameCamera.Ins;
        bool isThere = camera.CameraPos == centre;
        int moving = 2;
        camera.FocusTo(centre, isThere ? 0 : duration, () => moving--);
        camera.ResizeCamera(size, duration, () => moving--);
        return Wait.Until(() => moving == 0);
    }

    /// <summary>The same, but the move takes its time even when the camera is already there.</summary>
    protected static Wait PanCamera(Vector2 centre, float size)
    {
        GameCamera.Ins.ResizeCamera(size);
        return Wait.For(done => GameCamera.Ins.FocusTo(centre, finishCb: done));
    }

    protected static void CutCamera(Vector2 centre, float size) => FrameCamera(centre, size, 0);

    /// <summary>The buzz of success, with a sound if one is named.</summary>
    protected static void Buzz(string? sound = null, EAudioSuffix suffix = EAudioSuffix.wav)
    {
        VibrateTool.VibrateTransient();
        if (sound is not null)
        {
            PlaySound(sound, suffix);
        }
    }

    protected static void PlaySound(string sound, EAudioSuffix suffix = EAudioSuffix.wav, float volume = 1) =>
        AudioMgr.Ins.PlaySound(sound, suffix, volume);

    protected static void CloseCards() => UIMgr.Ins.OnClose<ToolSelectUI>();

    /// <summary>Opens the card strip with <see cref="allIcon"/>, and leaves it open for any number of picks.</summary>
    protected void OfferCards(Action<Sprite> onPick, Action<Sprite>? onCancel = null, Action<ToolSelectUI>? onOpened = null)
    {
        // A scene outlives its module by a frame or two, and cards offered then would stay over the next screen.
        if (ModuleMgr.Ins.CurModule == _module)
        {
            UIMgr.Ins.OnOpen(new ArgTuple(allIcon, IfStillHere(onPick), IfStillHere(onCancel)), IfStillHere(onOpened));
        }
    }

    /// <summary>Offers the cards, and closes the strip on the first pick, which becomes <see cref="PickedCard"/>.</summary>
    protected Wait PickCard() => Wait.For(done => OfferCards(card =>
    {
        CloseCards();
        PickedCard = card;
        done();
    }));

    /// <summary>The same, and then parks the tool and takes up the prop that the card names. A card that names none is logged.</summary>
    protected Wait PickProp() => Wait.For(done => OfferCards(card =>
    {
        if (!NamesProp(card))
        {
            Log.Error($"No prop of {Name} answers to the card {card.Name}.");
            return;
        }

        TakeProp(card);
        done();
    }));

    protected bool NamesProp(Sprite card) => allProps.Exists(prop => prop.Name == Util.GetIconPropName(card));

    /// <summary>Closes the strip, parks the tool and takes up the prop that the card names.</summary>
    protected void TakeProp(Sprite card)
    {
        CloseCards();
        PickedCard = card;
        Park();
        CurUseProp = Util.OnlyInitTargetProp(allProps, card);
    }

    /// <summary>Puts what is dragged out of sight, so that a prop can be switched on before it slides in.</summary>
    protected void Park() => DragTarget.Position = GameCamera.Ins.GetPos(2 * ParkingX, 0);

    /// <summary>Plays a clip as the tool's own sound, which <see cref="StopClip"/> ends. A loop also ends with the tool.</summary>
    protected void PlayClip(AudioClip clip, float volume = 1, bool loop = false) =>
        _audioSource = AudioMgr.Ins.PlaySound(clip, volume, loop);

    protected void StopClip()
    {
        AudioMgr.Ins.StopSound(_audioSource);
        _audioSource = null;
    }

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
            (tube.Obj.Position, tube.Obj.Active) = (top.Position, true);
            yield return Wait.For(done => tube.Enter(PickedCard.Name, bottom.Position, done, places));
            var full = Wait.For(done => this.RegHandler(ECareTool.NaoZiPenShuaGuanFinish, done));
            yield return Hold(full, isPressed => (isPressed ? (Action)tube.StartShoot : tube.StopShoot)());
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

    protected void VibrateWhile(bool isOn)
    {
        if (isOn)
        {
            VibrateTool.VibrateContinuous(this);
        }
        else
        {
            VibrateTool.Stop();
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
            if (isPressed != (Input.PointerHeld && (isPressed || !Util.IsPointerOverUIObject())))
            {
                onPressChanged(isPressed = !isPressed);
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
