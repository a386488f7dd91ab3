/*
 * Turns touches, wall contacts and bombs into forces on one body part and into hits on the doll's
 * shared RoleData. The touch handlers only note where the limb should go; FixedTick moves the body
 * there and joins a torn limb again. IsDrag and DragCount are static, so the limbs judge together
 * whether the doll is held and by how many fingers. OnInit must run first, since it subscribes to
 * the touches and saves the hinge's settings for the later repair.
 */
namespace Bonkaro.Game.Fight;

/// <summary>One part of the puppet. It can be dragged, punched, blown away, and torn off while two fingers hold the doll.</summary>
public sealed class Limb : Component, IContactListener
{
    /// <summary>
    /// In real seconds, as is LongestTap. The two overlap: a touch that moves and ends after 0.2 s
    /// has dragged the limb and still punches it.
    /// </summary>
    private const double DragsAfter = 0.1;
    private const double LongestTap = 0.3;
    private const float BumpSpeed = 20;

    /// <summary>
    /// When false, no hinge is recorded, so the part can neither be torn off nor count as torn.
    /// </summary>
    public bool isNeedBreakHinge = true;

    private double? _mouseDownTime;
    private HingeJoint? _hingeJoint2D;
    private HingeComponentValue? _originHingeComValue;
    private Vector2 _dragOffset;
    private Vector2? _targetMovePos;

    /// <summary>Set by a touch on any limb, and cleared by the end of any.</summary>
    public static bool IsDrag { get; private set; }

    /// <summary>The touches that are held on the puppet.</summary>
    public static int DragCount { get; private set; }

    public static TumbletLayer TumbletLayer => FightRole.Ins.tumbletLayer;

    public RigidBody SelfRigidbody => Obj.Get<RigidBody>();

    public bool IsTorn => isNeedBreakHinge && _hingeJoint2D is null;

    /// <summary>Whether it follows a finger.</summary>
    public bool IsCarried => _targetMovePos is not null;

    /// <summary>
    /// Null while no touch is held. Comparisons with null are false, so a move or an end without a
    /// beginning neither drags nor punches.
    /// </summary>
    private double? SecondsHeld => Clock.UnscaledTime - _mouseDownTime;

    public void OnInit()
    {
        this.RegHandler(ETumblet.OnHappenBomb, OnHappenBomb);

        // A finger that was down when the last doll was buried never reported its end.
        IsDrag = false;
        DragCount = 0;
        var touchExt = Obj.Get<TouchExt>();
        touchExt.onTouchBegin += OnTouchBegin;
        touchExt.onTouchMoved += OnTouchMoved;
        touchExt.onTouchEnded += OnTouchEnded;
        if (isNeedBreakHinge)
        {
            _hingeJoint2D = Obj.Get<HingeJoint>();
            _originHingeComValue = new(_hingeJoint2D);
        }
    }

    public void OnContactEnter(Contact contact)
    {
        var doll = FightRole.Ins;
        // The cooldown is tried last because trying starts it: a slow contact must not use it up
        // for a real crash.
        if (contact.IsWithWall && SelfRigidbody.ApproachVelocity.Length() > BumpSpeed && doll.preBumpAttackTime.TryStart())
        {
            doll.RoleData.BumpAttackCount++;
            FeelHit(AttackEffectMgr.Bump, contact.Point);
        }
    }

    protected override void FixedTick()
    {
        if (_targetMovePos is { } target)
        {
            SelfRigidbody.MovePosition(target);
        }

        // IsDrag falls when either of two fingers lifts, so the limb is joined again at the next
        // fixed tick even if the other finger stays down.
        if (!IsDrag && IsTorn && _originHingeComValue is { } hinge)
        {
            // Join measures the gap from the anchor's world position, which depends on the
            // rotation, so the limb is turned to match the torso first.
            Obj.Rotation = TumbletLayer.RigidbodyShenTi.Obj.Rotation;
            _hingeJoint2D = hinge.Join(Obj);
            Util.Log($"***{Name}***添加新铰链");
        }
    }

    private static void FeelHit(int effectType, Vector2 point)
    {
        AttackEffectMgr.Ins.ShowAttackEffect(effectType, point);
        FightRole.Ins.DistressShout();
        VibrateTool.VibrateTransient();
    }

    private void OnTouchBegin(Touch touch)
    {
        _mouseDownTime = Clock.UnscaledTime;
        IsDrag = true;
        DragCount++;
        // Keeps the grabbed spot under the finger. A limb at (3, 2) touched at (2, 2) has the
        // offset (1, 0); when the finger reaches (4, 2), the target is (5, 2).
        _dragOffset = Obj.Position - GameCamera.Ins.ToWorld(touch.Position);
    }

    private void OnTouchMoved(Touch touch)
    {
        if (SecondsHeld > DragsAfter)
        {
            _targetMovePos = GameCamera.Ins.ToWorld(touch.Position) + _dragOffset;
            if (_hingeJoint2D is not null && DragCount >= 2)
            {
                Log.Warning($"*******铰链断裂:{Name}]");
                _hingeJoint2D.Remove();
                _hingeJoint2D = null;
            }
        }
    }

    private void OnTouchEnded(Touch touch)
    {
        IsDrag = false;
        _targetMovePos = null;
        DragCount--;
        // Needs _mouseDownTime, which is therefore cleared only afterwards. While the clock is
        // stopped, a tap does not count as a hit.
        if (SecondsHeld < LongestTap && Clock.Scale != 0)
        {
            Punch(GameCamera.Ins.ToWorld(touch.Position));
        }

        _mouseDownTime = null;
    }

    private void Punch(Vector2 point)
    {
        int strength = Util.Random(200, 300);
        // Pushes from the finger towards the collider's centre. The random strength changes only
        // the push; the damage stays at ConfigData.FingerAttackValue.
        SelfRigidbody.AddImpulse((Obj.Position + Obj.Get<Collider>().Offset - point).Direction() * strength);
        Util.Log($"手指打击，强度{strength}");
        FightRole.Ins.RoleData.FingerAttackCount++;
        FeelHit(AttackEffectMgr.Finger, point);
    }

    private void OnHappenBomb(ArgTuple? tuple)
    {
        var bomb = tuple.Get<SceneObject>().Get<BaseBomb>();
        var away = Obj.Position - bomb.Obj.Position;
        // The push is equally strong anywhere inside the radius. Each limb in reach reports to the
        // bomb separately, so one blast can call AddAttackCount several times.
        if (away.Length() < BaseBomb.BombRadius)
        {
            SelfRigidbody.AddImpulse(away.Direction() * BaseBomb.BombForce);
            bomb.AddAttackCount();
        }
    }
}
