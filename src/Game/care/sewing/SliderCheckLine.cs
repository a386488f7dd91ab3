namespace Bonkaro.Game.Care;

/// <summary>One line of a seam, from hole to hole. It is traced with the finger; the last of a seam is pulled by holding.</summary>
public sealed class SliderCheckLine : Component
{
    public required DetectionMouse ExitCircle;
    public required DetectionMouseEnter EnterCircle;
    public required Sprite imgLineCircleFinish;
    public required Image imgBackGround;
    public required Slider slider;

    /// <summary>The part of the line that is still open.</summary>
    public required RectTransform recttransformBg;
    public required RectTransform recttransformRoot;
    public required Image imgEnterCircle;
    public required Image imgExitCircle;
    public required WorldCanvas canvas;
    public required SceneObject objNeedle;

    /// <summary>The ring round the hole that the needle has to reach next.</summary>
    public required SceneObject objAim;
    public required AudioClip soundStitch;

    private const float SewnEnough = 0.9f;
    private const string PullId = "move";

    private Action? _finishCb;
    private bool _isPress;
    private bool _isPulling;
    private bool isMouseSlide;
    private bool isStart;
    private bool _slidingLock;

    public Vector2 StartPos => imgEnterCircle.Obj.Position;

    public Vector2 EndPos => imgExitCircle.Obj.Position;

    public void OnInit()
    {
        Obj.Active = true;
        slider.Changed += ShowOpenPart;
        ShowOpenPart(0);
        slider.Interactable = false;
    }

    /// <param name="slidingLock">Follows the finger at once, without a press in the start circle.</param>
    public void StartSliderCheck(Action? finishCb, bool slidingLock)
    {
        _finishCb = finishCb;
        _slidingLock = slidingLock;
        imgEnterCircle.Sprite = imgLineCircleFinish;
        SetTracing(true);
    }

    public void StartPressingAndSliding(Action? finishCb, bool isPress)
    {
        objNeedle.Active = true;
        slider.TweenValue(0.5f, 0.3f).OnComplete(() =>
        {
            _isPress = isPress;
            _finishCb = finishCb;
            slider.Interactable = true;
        });
    }

    public void SlideFinish()
    {
        slider.Value = 1;
        _finishCb?.Invoke();
        imgBackGround.Obj.Active = false;
        imgExitCircle.Sprite = imgLineCircleFinish;
        SetTracing(false);
        AudioMgr.Ins.PlaySound(soundStitch, 0.6f);
    }

    public void ToCalculateSliderValue()
    {
        var line = EndPos - StartPos;
        var pointer = GameCamera.Ins.gameCamera.ScreenToWorld(Input.PointerPosition);
        slider.Value = line == default ? 0 : Vector2.Dot(pointer - StartPos, line) / line.LengthSquared();
    }

    protected override void Tick()
    {
        if (_isPress && _isPulling != Input.PointerHeld)
        {
            _isPulling = Input.PointerHeld;
            Tweens.Kill(PullId);
            if (_isPulling)
            {
                slider.TweenValue(1, 1).WithId(PullId);
            }
        }

        // Only a finger that goes down in the start circle begins the first line: one that slides in from elsewhere does not.
        isStart |= Input.PointerPressed && EnterCircle.isEnter;
        if (isMouseSlide && (_slidingLock || isStart))
        {
            ToCalculateSliderValue();
            if (ExitCircle.isEnter && slider.Value > SewnEnough)
            {
                SlideFinish();
            }
        }
    }

    private void ShowOpenPart(float sewn) => recttransformBg.Size = recttransformBg.Size.WithX((1 - sewn) * recttransformRoot.Size.X);

    // Only the circle that is being aimed for catches the finger, so that it is never hidden under its neighbours.
    private void SetTracing(bool isTracing)
    {
        isMouseSlide = slider.Interactable = objNeedle.Active = objAim.Active = isTracing;
        ExitCircle.Obj.Get<Graphic>().RaycastTarget = isTracing;
        EnterCircle.Obj.Get<Graphic>().RaycastTarget = isTracing && !_slidingLock;
    }
}
