namespace Bonkaro.Game.Gameplay;

/// <summary>A blowtorch. It puffs flames while it works, and burnt bits fall while it is held to hair.</summary>
public sealed class PenHuoQi : BaseProp
{
    public const string HairLayer = "PenHuoQiQuYu";
    public const string HairName = "TouFaCenter";

    public ParticleEmitter? DiaoLuoWu;
    public required Template penHuoEffect;

    private const string PoolKey = "penHuoQiEffect";
    private const float PuffSeconds = 0.5f;

    public EPenHuoQi EPenHuoQi
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (value == EPenHuoQi.DiaoLuo)
            {
                DiaoLuoWu?.Play();
            }
            else
            {
                DiaoLuoWu?.Stop();
            }
        }
    } = EPenHuoQi.BuDiaoLuo;

    protected override void OnEndWork()
    {
        base.OnEndWork();

        // The state is kept: pressed again over the hair, the bits fall only after a step away from it.
        DiaoLuoWu?.Stop();
        ObjectPool.Ins.Clear(PoolKey);
    }

    protected override void FixedTick()
    {
        if (!InWorking)
        {
            return;
        }

        var hits = Casts.Ray(pos.Position, -pos.Right, 1, Layers.Mask(HairLayer));
        if (hits.Count == 0)
        {
            EPenHuoQi = EPenHuoQi.BuDiaoLuo;
        }
        else if (hits.Exists(hit => hit.Collider.Name == HairName))
        {
            EPenHuoQi = EPenHuoQi.DiaoLuo;
        }

        var puff = ObjectPool.Ins.CreateObject(PoolKey, penHuoEffect, Obj);
        puff.Position = pos.Position;
        ObjectPool.Ins.CollectObject(puff, PuffSeconds);
    }
}
