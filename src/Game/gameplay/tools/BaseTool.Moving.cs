namespace Bonkaro.Game.Gameplay;

// Sliding in and out, dragging, and the camera that follows on narrow screens.
public abstract partial class BaseTool
{
    private const float ParkingX = 1.5f;
    private const float BannerLineY = -0.83f;
    private const float NarrowAspect = 0.52f;

    public Vector2 dragOffset;
    public int mouseMoveNum = 1;
    public bool IsCanDrag;

    /// <summary>True: the tool sits under the pointer. False: it moves by as much as the pointer does.</summary>
    public bool IsAdsorption;

    /// <summary>What is kept above the banner line while dragging.</summary>
    public SceneObject? MoveToolObj;
    public bool isCurTool = true;
    public int accessToAll;
    public bool isBoxCollider = true;
    public float toolScale = 1;

    private Vector2? _preMousePos;
    private Routine? _startViewRoutine;

    public Vector2 OutsidePos { get; private set; }

    public Vector2 InsidePos { get; private set; }

    /// <summary>What dragging, sliding and the distance checks act on.</summary>
    public SceneObject DragTarget { get => field ?? Obj; set; }

    /// <summary>True when the object is clear of the banner line; otherwise pushes the tool up onto it.</summary>
    public bool IsContactBannner(SceneObject? obj)
    {
        if (!obj.Exists())
        {
            return true;
        }

        if (toolScale == 1)
        {
            toolScale = obj.Scale.Y;
        }

        float overlap = GameCamera.Ins.GetPos(0, BannerLineY).Y - ((isCurTool ? obj : DragTarget).Position.Y - ExtentBelow(obj));
        if (overlap >= 0)
        {
            DragTarget.Position += new Vector2(0, overlap);
        }

        return overlap < 0;
    }

    protected virtual void MoveIn(Action? endCb = null, float duration = 0.5f, float posX = 0, float posY = -0.45f, bool isSetShow = true)
    {
        if (isSetShow)
        {
            DragTarget.SetShow();
        }

        IsCanDrag = false;
        InsidePos = GameCamera.Ins.GetPos(posX, posY);
        DragTarget.Position = OutsidePos = GameCamera.Ins.GetPos(ParkingX, posY);
        DragTarget.Z = 0;
        DragTarget.TweenMove(InsidePos, duration).OnEnd(IfStillHere(() =>
        {
            IsCanDrag = true;
            _preMousePos = null;
            endCb?.Invoke();
        }));
    }

    protected virtual void MoveOut(Action? endCb = null, float duration = 0.5f)
    {
        IsCanDrag = false;
        DragTarget.TweenMove(OutsidePos, duration).OnEnd(DragTarget.SetHide).OnEnd(IfStillHere(endCb));
    }

    protected virtual void MoveOut(bool iskill, float duration = 0.5f)
    {
        IsCanDrag = false;
        DragTarget.TweenMove(OutsidePos + new Vector2(iskill ? 10 : 0, 0), duration);
    }

    protected virtual void OnDrag()
    {
        if (Util.IsPointerOverUIObject())
        {
            return;
        }

        var camera = GameCamera.Ins.gameCamera;
        var pointer = camera.ScreenToWorld(Input.PointerPosition);
        var wanted = IsAdsorption ? pointer + dragOffset : DragTarget.Position + ((pointer - (_preMousePos ?? pointer)) * mouseMoveNum);
        _preMousePos = pointer;
        DragTarget.Position = Vector2.Clamp(KeptInSight(wanted, camera.View), camera.View.Min, camera.View.Max);
        if (!IsContactBannner(MoveToolObj))
        {
            Util.Log("VAR");
        }
    }

    protected void StartViewAdapting()
    {
        StopViewAdapting();
        _startViewRoutine = StartRoutine(FollowWithCamera());
    }

    protected void StopViewAdapting() => _startViewRoutine?.Stop();

    private IEnumerable<Wait> FollowWithCamera()
    {
        Log.Info($"获取到用户的屏幕宽为：{Screen.Width}用户的屏幕高为：{Screen.Height}");
        var camera = GameCamera.Ins;
        var (leftGoal, rightGoal) = (camera.GetPos(-0.2f, 0).X, camera.GetPos(0.2f, 0).X);
        while (Screen.Aspect <= NarrowAspect)
        {
            float x = DragTarget.Position.X;
            float goal = x < camera.GetPos(-0.6f, 0).X ? leftGoal : x > camera.GetPos(0.6f, 0).X ? rightGoal : camera.CameraPos.X;
            camera.gameCamera.Obj.SetX(float.Lerp(camera.CameraPos.X, goal, Math.Min(1, 3 * Clock.Delta)));
            yield return Wait.NextFrame;
        }
    }

    // A tool may be held far from the middle of its picture, by a nozzle or a blade, so keeping that point in view is not enough:
    // a quarter of its largest picture stays in view each way, or a swipe to the edge would leave the child nothing to take hold of.
    private Vector2 KeptInSight(Vector2 wanted, Rect view)
    {
        Rect largest = default;
        FindLargestPicture(DragTarget, ref largest);
        if (largest.IsEmpty)
        {
            return wanted;
        }

        var kept = largest.Size / 4;
        var from = DragTarget.Position;
        return Vector2.Clamp(wanted, view.Min + kept - (largest.Max - from), view.Max - kept - (largest.Min - from));
    }

    // Walks the tool's tree by hand, as this runs every frame of a drag and should make no garbage.
    private static void FindLargestPicture(SceneObject obj, ref Rect largest)
    {
        foreach (var component in obj.Components)
        {
            if (component is Renderer { IsRunning: true, LocalBounds: { } bounds } renderer
                && bounds.Transformed(renderer.Obj.LocalToWorld) is var picture
                && picture.Width * picture.Height > largest.Width * largest.Height)
            {
                largest = picture;
            }
        }

        foreach (var child in obj.Children)
        {
            FindLargestPicture(child, ref largest);
        }
    }

    private float ExtentBelow(SceneObject obj)
    {
        float angle = ((obj.Rotation % 360) + 360) % 360;
        bool isUpright = angle is not (90 or 270);
        var size = isBoxCollider ? MeasuringBox(obj).Size : obj.Get<SpriteRenderer>().Size;
        float whole = (isUpright ? size.Y : size.X) * toolScale;
        float half = whole * 0.5f * (isUpright ? MathF.Abs(float.CosPi(angle / 180)) : 1);
        return isBoxCollider && isCurTool ? half : accessToAll switch { 0 => 0, 1 => whole, _ => half };
    }

    private static BoxCollider MeasuringBox(SceneObject obj)
    {
        var box = obj.GetOrAdd<BoxCollider>();
        box.Enabled = false;
        return box;
    }
}
