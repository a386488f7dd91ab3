namespace Bonkaro.Game.Fight;

/// <summary>A doll's health and its four hit counters. Raising a counter is how a hit is reported.</summary>
public sealed class RoleDataModel
{
    private float _hp = ConfigData.HPMax;
    private int _fingerAttackCount;
    private int _gunZiAttackCount;
    private int _bombAttackCount;
    private int _bumpAttackCount;

    /// <summary>Once it is 0 it stays so.</summary>
    public float HP
    {
        get => _hp;
        set
        {
            if (_hp <= 0)
            {
                return;
            }

            _hp = Math.Max(0, value);
            Util.Log($"剩余血量:{_hp}");
            EventMgr.Notify(ETumblet.OnHPChanged);
            if (_hp == 0)
            {
                EventMgr.Notify(ETumblet.OnDeath);
            }
        }
    }

    public int FingerAttackCount
    {
        get => _fingerAttackCount;
        set
        {
            _fingerAttackCount = value;
            Hit($"手指击打次数:{value}", ConfigData.FingerAttackValue, ETumblet.OnFingerAttackCountChanged);
        }
    }

    /// <summary>Blows of the stick, and whole seconds of sawing.</summary>
    public int GunZiAttackCount
    {
        get => _gunZiAttackCount;
        set
        {
            _gunZiAttackCount = value;
            Hit($"棍子击打次数:{value}", ConfigData.GunZiAttackValue, ETumblet.OnGunZiAttackCountChanged);
        }
    }

    public int BombAttackCount
    {
        get => _bombAttackCount;
        set
        {
            _bombAttackCount = value;
            Hit($"爆炸攻击次数:{value}", ConfigData.BombAttackValue, ETumblet.OnShouLeiAttackCountChanged);
        }
    }

    /// <summary>Bumps against the walls, and bullets, arrows and darts.</summary>
    public int BumpAttackCount
    {
        get => _bumpAttackCount;
        set
        {
            _bumpAttackCount = value;
            Hit($"撞击次数:{value}", ConfigData.BumpAttackValue, ETumblet.OnBumpCountChanged);
        }
    }

    private void Hit(string logLine, float damage, ETumblet counted)
    {
        Util.Log(logLine);
        HP -= damage;
        EventMgr.Notify(counted);
    }
}
