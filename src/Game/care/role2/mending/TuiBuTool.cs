/*
 * Story opens the wiring board and repeats one round until no plug is loose: TakesPlug picks a
 * plug up, OnDrag keeps it inside the box, and on release Seat moves it into the socket found
 * there, or back to its start if the colours differ. A plug's layer records the progress: seating
 * moves it to the default layer, which takes it out of LoosePlugs and out of reach of the casts in
 * Find. At the end the mended wires replace the broken ones.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>Mends the wires of her leg: three plugs go into the sockets of their colours.</summary>
public sealed class TuiBuTool : Role2Tool
{
    public const string GameLayer = "MiniGame", PlugTag = "chatou", SocketTag = "ChaZuo";

    public static readonly Vector2 Place = new(-10.5f, 9.4f);

    public required SceneObject miniGame;

    /// <summary>The green, the red and the yellow plug.</summary>
    public required SceneObject chaTou_Lv, chaTou_Hong, chaTou_Huang;
    public required List<ChaZuo> allChaZuo;

    /// <summary>The sides of the box that the plugs are kept in.</summary>
    public required SceneObject resultPosX_Left, resultPosX_Right, resultPosY_Up, resultPosY_Down;
    public required SceneObject slideHand;
    public required AudioClip lvDengClip;
    public required AudioClip hongDengClip;

    private const float LightVolume = 0.21f;
    private const float MoveSeconds = 0.5f;

    private SceneObject[] Plugs => [chaTou_Lv, chaTou_Hong, chaTou_Huang];

    /// <summary>
    /// Filtered anew each time it is read, so a plug seated in the last round no longer counts.
    /// </summary>
    private IEnumerable<SceneObject> LoosePlugs => Plugs.Where(plug => plug.Layer != Layers.Default);

    protected override IEnumerable<Wait> Story()
    {
        Doll.roleAnim.Obj.Active = Body.xinZang.Active = false;
        Doll.role2.Active = Body.jueseObj.Active = true;
        Obj.Position = Place;
        yield return FrameCamera(new(-3.6f, 14.2f), size: 6);
        miniGame.Active = true;
        miniGame.Opacity = 0;
        yield return miniGame.TweenOpacity(1, 0.5f);
        slideHand.Active = true;

        // Taken before anything can be dragged, as a plug in the wrong socket returns to this
        // position, not to where it was last picked up.
        var starts = Plugs.ToDictionary(plug => plug, plug => plug.Position);
        while (LoosePlugs.FirstOrDefault() is { } loose)
        {
            // One plug may have been left under another, and the hand must show the way of the one that a finger would take.
            var next = PlugAt(loose.Position) ?? loose;
            // The hint leads from the plug to the first socket of its colour, so each plug needs a
            // socket that fits.
            var hint = AddGoal(new TraceGoal([next.Position, allChaZuo.First(socket => socket.Fits(next)).Seat]));
            yield return Wait.Until(TakesPlug);
            RemoveGoal(hint);
            yield return Wait.Until(() => !Input.PointerHeld);
            // Ends the drag and also resets what TakesPlug returns; left true, it would end the
            // next round's wait at once.
            IsCanDrag = false;
            // A plug dropped over the UI or away from a socket stays where it was let go, and
            // another round begins.
            if (!Util.IsPointerOverUIObject() && Find(SocketTag, DragTarget.Position).FirstOrDefault() is { } socket)
            {
                yield return StartRoutine(Seat(DragTarget, socket.Get<ChaZuo>(), starts[DragTarget]));
            }
        }

        Body.dianXian_Huai.Active = false;
        Body.dianXian_Hao.Active = true;

        // The board stays just long enough for the last lamp to be seen.
        miniGame.TweenOpacity(0, 0.3f).Delayed(0.25f).OnComplete(() => miniGame.Active = false);
        FinishStep();
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        var half = DragTarget.Get<SpriteRenderer>().Size / 2;
        var min = new Vector2(resultPosX_Left.Position.X, resultPosY_Down.Position.Y);
        var max = new Vector2(resultPosX_Right.Position.X, resultPosY_Up.Position.Y);
        // The limits are drawn in by half the plug's size, so that its edges stay inside: between
        // sides at 0 and 10, the centre of a plug 2 wide keeps to 1 through 9.
        DragTarget.Position = Vector2.Clamp(DragTarget.Position, min + half, max - half);
    }

    /// <summary>
    /// The ray has no length, so it finds only what lies at the place itself.
    /// </summary>
    private static IEnumerable<SceneObject> Find(string tag, Vector2 place) =>
        Casts.Ray(place, Vector2.UnitX, 0, Layers.Mask(GameLayer)).Select(hit => hit.Collider.Obj).Where(obj => obj.Tag == tag);

    /// <summary>
    /// Where plugs overlap the last hit wins, for the hint and for the finger alike.
    /// </summary>
    private static SceneObject? PlugAt(Vector2 place) => Find(PlugTag, place).LastOrDefault();

    /// <summary>
    /// Polled by the story's wait, and does the picking up itself: a press on a plug makes it the
    /// drag target.
    /// </summary>
    private bool TakesPlug()
    {
        if (Input.PointerPressed && !Util.IsPointerOverUIObject() && PlugAt(GameCamera.Ins.PointerPos) is { } plug)
        {
            DragTarget = plug;
            IsCanDrag = true;
        }

        return IsCanDrag;
    }

    private IEnumerable<Wait> Seat(SceneObject plug, ChaZuo socket, Vector2 start)
    {
        yield return plug.TweenMove(socket.Seat, MoveSeconds);
        if (socket.Fits(plug))
        {
            // Without its collider a filled socket can't be found again. The guiding hand goes
            // with the first plug that fits.
            socket.Obj.Get<BoxCollider>().Enabled = slideHand.Active = false;
            socket.greenLight.Active = true;
            plug.Layer = Layers.Default;
            Buzz();
            PlayClip(lvDengClip, LightVolume);
        }
        else
        {
            socket.redLight.Active = true;
            PlayClip(hongDengClip, LightVolume);
            // Waited for, so that the red lamp stays lit until the plug is back.
            yield return plug.TweenMove(start, MoveSeconds);
            socket.redLight.Active = false;
        }
    }
}
