/*
 * Tracks several throws at once, one InputInfo per finger, matched by finger id. A touch that
 * begins adds an entry with its preview, moves redraw the preview, and the end throws the grenade
 * and drops both. It also plays the burst for each bomb event, whichever weapon made the bomb.
 */
namespace Bonkaro.Game.Fight;

/// <summary>The grenade thrower: each finger draws out a throw, and the grenade flies from where that finger began.</summary>
public sealed class ShouLeiMgr : BaseWeapon
{
    public required Template shouLeiTemplate;

    /// <summary>Shown for every kind of bomb.</summary>
    public required Template templateBombEffect;

    private readonly List<InputInfo> _allInputInfo = [];

    public override int id => 3;

    public override void OnInit() => this.RegHandler(ETumblet.OnHappenBomb, OnShouLeiBomb);

    public override void Hide()
    {
        base.Hide();
        DropThrows();
    }

    protected override void Wield()
    {
        // Clears throws whose end was never seen; a finger lifted in this frame is still listed,
        // so its throw goes ahead.
        if (Input.Touches.Count == 0)
        {
            DropThrows();
        }

        foreach (var touch in Input.Touches)
        {
            var point = GameCamera.Ins.ToWorld(touch.Position);
            var pending = _allInputInfo.Find(info => info.fingerId == touch.FingerId);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Frighten();
                    // A finger that lands on the doll or on the interface starts no throw.
                    if (Casts.Point(point)?.Obj.Tag == FightTags.Doll || PointerEvents.GraphicAt(touch.Position) is not null)
                    {
                        return;
                    }

                    _allInputInfo.Add(new(touch.FingerId, touch.Position, DotLineMgr.Ins.Show(point, -Vector2.UnitY)));
                    break;
                case TouchPhase.Moved:
                    // Null for a finger that started no throw, which is then ignored.
                    pending?.dotLine.UpdateLine(pending.Start, point - pending.Start);
                    break;
                case TouchPhase.Ended:
                    Util.Log("Touch End");
                    Calm();
                    Throw(pending, point);
                    break;
            }
        }
    }

    private void Throw(InputInfo? pending, Vector2 end)
    {
        if (pending is not null)
        {
            // The drag in world units is the velocity: from (0, 0) to (3, 4) throws at 5 units a
            // second. The preview is given the same vector, so the dots match the flight.
            shouLeiTemplate.Instantiate(Obj).Get<ShouLei>().OnInit(pending.touchBeganPos, end - pending.Start);
            _allInputInfo.Remove(pending);
            DotLineMgr.Ins.Hide(pending.dotLine);
        }
    }

    private void DropThrows()
    {
        _allInputInfo.Clear();
        DotLineMgr.Ins.HideAll();
    }

    /// <summary>
    /// The bomb sends itself before it is destroyed, so its position can still be read here.
    /// </summary>
    private void OnShouLeiBomb(ArgTuple? tuple) => templateBombEffect.PlayAt(tuple.Get<SceneObject>().Position, Obj, seconds: 1.3f);

    private sealed record InputInfo(int fingerId, Vector2 touchBeganPos, ThrowPreview dotLine)
    {
        public Vector2 Start => GameCamera.Ins.ToWorld(touchBeganPos);
    }
}
