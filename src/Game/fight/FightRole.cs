namespace Bonkaro.Game.Fight;

/// <summary>The doll as a jointed puppet: its health, its expression, its entrance and its end.</summary>
public sealed class FightRole : SingletonMono<FightRole>
{
    private const float LongestLieDown = 3;

    public required TumbletLayer tumbletLayer;

    /// <summary>With its head below this height the doll counts as lying down.</summary>
    public float buWawaHeight = -4;

    /// <summary>One for all the limbs, so that a crash is one bump.</summary>
    public Cooldown preBumpAttackTime = new();

    private float _fallDownDuration;
    private ERoleExpression _expression;
    private Cooldown _preShoutTime = new();

    public RoleDataModel RoleData { get; set; } = new();

    public bool IsDeath { get; set; }

    /// <summary>A dead doll keeps its face, whatever still goes off around it.</summary>
    public ERoleExpression Expression
    {
        get => _expression;
        set
        {
            if (value != _expression && !IsDeath)
            {
                _expression = value;
                EventMgr.Notify(ETumblet.OnExpressionChanged, new ArgTuple(value));
            }
        }
    }

    /// <summary>Where the torso is: what the weapons aim at.</summary>
    public Vector2 TorsoPos => tumbletLayer.RigidbodyShenTi.Obj.Position;

    private static bool FearsBombs => UserDataModel.LatelyPlayRole is 2 or 4;

    private static bool IsBombLive => WeaponMgr.Ins.Obj.Tree().Any(obj => obj is { ActiveInHierarchy: true, Tag: FightTags.LiveBomb });

    public void OnInit()
    {
        Obj.Get<ShangHenMgr>().OnInit();
        RoleData = new();
        foreach (var limb in Obj.AllInTree<Limb>().Where(limb => limb.Obj.ActiveInHierarchy).ToList())
        {
            limb.OnInit();
        }

        Obj.Get<BaseFightHandler>().OnInit();
        this.RegHandler(ETumblet.OnDeath, OnDeath);
        this.RegHandler(ETumblet.OnHPChanged, OnHPChanged);
    }

    /// <summary>Drops the doll onto the stage, spinning as fast as its torso can.</summary>
    public void Enter()
    {
        tumbletLayer.RigidbodyShenTi.AddForce(new(0, -5000));
        tumbletLayer.RigidbodyShenTi.AddTorque(1e9f);
    }

    public void StandUp()
    {
        Util.Log("人物起立！");
        var head = tumbletLayer.RigidbodyTou;
        head.MovePosition(head.Obj.Position + new Vector2(0, 2));
    }

    public void DistressShout()
    {
        if (_preShoutTime.TryStart())
        {
            AudioMgr.Ins.PlaySound($"FingerAttack_{Util.Random(1, 7)}");
        }
    }

    protected override void FixedTick()
    {
        if (_expression == ERoleExpression.Idle && FearsBombs && IsBombLive)
        {
            Expression = ERoleExpression.Afraid;
        }

        bool isLying = tumbletLayer.RigidbodyTou.Obj.Position.Y < buWawaHeight;
        _fallDownDuration = isLying ? _fallDownDuration + Clock.Delta : 0;
        if (_fallDownDuration >= LongestLieDown)
        {
            StandUp();
            _fallDownDuration = 0;
        }
    }

    private void OnHPChanged()
    {
        Expression = ERoleExpression.Pain;
        _fallDownDuration = 0;
    }

    private void OnDeath()
    {
        if (IsDeath)
        {
            return;
        }

        IsDeath = true;
        EventMgr.Notify(ETumblet.OnExpressionChanged, new ArgTuple(ERoleExpression.Death));
        DeathEffect.Ins.Play();
        tumbletLayer.objZui?.Active = false;
        tumbletLayer.objDeath?.Active = true;
    }
}
