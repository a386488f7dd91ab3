namespace Bonkaro.Content.Fight;

/// <summary>
/// The unseen strings that keep a living puppet swaying on its feet in the middle of the room, and flap its arms when it is
/// afraid. A hit or a finger slackens them, so that it tumbles like a rag and then picks itself up.
/// </summary>
public sealed class Poise : Component
{
    private const float SlackSeconds = 0.7f;
    private const float RisingSeconds = 0.6f;

    // Forces. Together they lift less than the puppet weighs.
    private const float HeadPull = 215;
    private const float FootPull = -56;
    private const float ArmPull = 24;
    private const float FrightenedArmPull = 41;
    private const float Flap = 60;
    private const float Sway = 18;
    private const float HomePullPerUnit = 10;
    private const float HeelPullPerUnit = 22;

    // Rates, each for one second.
    private const float FlapRate = 13;
    private const float SwayRate = 2.6f;
    private const float Steadying = 1.7f;

    // Where it backs away to from a weapon that appears in the middle of the room.
    private const float Aside = 4;

    private float _calmFor = SlackSeconds + RisingSeconds;
    private float _age;

    public required RigidBody Head { get; init; }

    public required List<RigidBody> Arms { get; init; }

    public required List<RigidBody> Legs { get; init; }

    private bool IsCarried => Obj.Children.Any(part => part.TryGet<Limb>() is { IsCarried: true, IsTorn: false });

    protected override void OnCreated() => this.RegHandler(ETumblet.OnHPChanged, () => _calmFor = 0);

    protected override void FixedTick()
    {
        var doll = Obj.Get<FightRole>();
        _age += Clock.Delta;
        _calmFor = doll.IsDeath || IsCarried ? 0 : _calmFor + Clock.Delta;
        float tautness = Math.Clamp((_calmFor - SlackSeconds) / RisingSeconds, 0, 1);
        float armPull = doll.Expression == ERoleExpression.Afraid ? FrightenedArmPull + (Flap * MathF.Sin(FlapRate * _age)) : ArmPull;
        float home = WeaponMgr.Ins.CurWeapon is BaseSwingWeapon { IsUse: true } ? MathF.CopySign(Aside, doll.TorsoPos.X) : 0;

        Pull(Head, new(Sway * MathF.Sin(SwayRate * _age), HeadPull));
        Arms.ForEach(arm => Pull(arm, new(0, armPull)));
        foreach (var leg in Legs)
        {
            float sideways = (HomePullPerUnit * (home - doll.TorsoPos.X)) + (HeelPullPerUnit * (doll.TorsoPos.X - leg.Obj.Position.X));
            Pull(leg, new(sideways, FootPull));
        }

        // The strings also steady what they hold, or it would swing for ever.
        void Pull(RigidBody part, Vector2 force) => part.AddForce((force - (part.Velocity * part.Mass * Steadying)) * tautness);
    }
}
