/*
 * Spins a blade under the finger while it is held and turns contact time into hits. Wield starts,
 * moves and parks the blade, while the contact methods place the sparks and add up the time. Sound
 * and vibration start and stop with the press.
 */
namespace Bonkaro.Game.Fight;

/// <summary>The saw: a toy blade that spins under the finger. Each second on each part adds up to a blow of the stick.</summary>
public sealed class JuDao : BaseWeapon, IContactListener
{
    private const float DegreesPerSecond = 1080;

    public required ParticleEmitter effect;
    public required AudioClip sound;

    private AudioSource? _source;
    /// <summary>
    /// Shared by all contacts and kept when the blade leaves the doll, so short touches add up.
    /// </summary>
    private float _AttackDuration;
    private bool _isSawing;

    public override int id => 6;

    public override void OnInit() => Obj.Active = false;

    public override void Show()
    {
        base.Show();
        // Parked before it is switched on, so that it does not appear where it was last left.
        Park();
        Obj.Active = true;
        _source = AudioMgr.Ins.HoldLoop(sound);
    }

    public override void Hide()
    {
        base.Hide();
        Obj.Active = false;
        Park();
    }

    public void OnContactStay(Contact contact)
    {
        if (!contact.IsWithDoll)
        {
            return;
        }

        effect.Obj.Position = contact.Point;
        // The half turn points the sparks from the contact back towards the middle of the blade.
        effect.Obj.Rotation = (contact.Point - Obj.Position).AngleFromUp() + 180;
        if (!effect.IsPlaying)
        {
            effect.Play();
        }

        // Runs once per contact, so two limbs touched together fill the second in about half the
        // time.
        _AttackDuration += Clock.Delta;
        if (_AttackDuration >= 1)
        {
            _AttackDuration = 0;
            FightRole.Ins.RoleData.GunZiAttackCount++;
        }
    }

    public void OnContactEnter(Contact contact) => OnContactStay(contact);

    public void OnContactLeave(Contact contact)
    {
        if (contact.IsWithDoll)
        {
            effect.Stop();
        }
    }

    protected override void Wield()
    {
        if (IsPressedOnStage)
        {
            _isSawing = true;
            Frighten();
            AudioMgr.Ins.UnPauseSound(_source);
            VibrateTool.VibrateContinuous(this);
        }
        else if (Input.PointerReleased)
        {
            Calm();
            AudioMgr.Ins.PauseSound(_source);
            Park();
            VibrateTool.Stop();
        }
        else if (_isSawing)
        {
            Obj.Position = PointerPos;
            Obj.Rotation = (Obj.Rotation + (DegreesPerSecond * Clock.Delta)) % 360;
        }
    }

    protected override void OnRemoved() => VibrateTool.StopIfBoundTo(this);

    private void Park()
    {
        _isSawing = false;
        // Three times the lower border is well out of view: a border at -5 puts the blade at -15.
        Obj.SetY(3 * GameCamera.Ins.CurDownBorder);
        effect.Stop();
    }
}
