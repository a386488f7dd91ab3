/*
 * Picks the gesture to mime for the weapon in use and drops it once learnt. Tick compares the
 * doll's health between frames and marks the weapon when it falls; Subject then turns null for
 * that weapon, and Plan no longer has it to show.
 */
namespace Bonkaro.Game.Fight;

/// <summary>Mimes how the chosen weapon is used, until the doll has been hit while it was in use.</summary>
public sealed class WeaponHint : MimingHand
{
    private const float StandOff = 5;
    private const float DrawLength = 2.2f;

    private readonly HashSet<BaseWeapon> _learnt = [];
    private BaseWeapon? _lastInUse;
    private float _health;

    protected override BaseWeapon? Subject => InUse is { } weapon && !_learnt.Contains(weapon) ? weapon : null;

    private static BaseWeapon? InUse => WeaponMgr.Ins.CurWeapon is { IsUse: true } weapon ? weapon : null;

    protected override void Tick()
    {
        if (InUse is { } weapon)
        {
            float health = FightRole.Ins.RoleData.HP;
            // The weapon must also have been in use in the last frame, or a loss from before the
            // switch would count for it.
            if (health < _health && weapon == _lastInUse)
            {
                _learnt.Add(weapon);
            }

            _health = health;
        }

        _lastInUse = InUse;
        base.Tick();
    }

    protected override (HandMove, IReadOnlyList<Vector2>) Plan()
    {
        var doll = FightRole.Ins.TorsoPos;
        // Points up and to the side with more room: a doll at x = 2 gives (-1, 1), so the hand
        // starts 5 left and 5 above.
        var away = new Vector2(doll.X > 0 ? -1 : 1, 1);
        var beside = doll + (StandOff * away);
        // The bow shoots against the drag, so it is pulled away from the doll; a grenade flies
        // with the drag, so it goes towards the doll's side.
        return Subject switch
        {
            BaseSwingWeapon swung => (HandMove.Rub, [swung.Obj.Position, beside.WithY(beside.Y + DrawLength), doll + Vector2.UnitY]),
            Gong => (HandMove.Drag, [beside, beside + (DrawLength * away)]),
            ShouLeiMgr => (HandMove.Drag, [beside, beside + (DrawLength * away.WithX(-away.X))]),
            JuDao => (HandMove.Drag, [beside, doll]),
            Qiang => (HandMove.Hold, [beside]),
            _ => (HandMove.Tap, [beside]),
        };
    }
}
