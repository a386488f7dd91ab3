/*
 * Ties the emitter to the work state: silenced on init, started with work and stopped with it, so
 * subclasses get the falling bits without code of their own.
 */
namespace Bonkaro.Game.Gameplay;

/// <summary>A prop from which bits fall while it works.</summary>
public abstract class SheddingProp : BaseProp
{
    public ParticleEmitter? DiaoLuoWu;

    public override void OnInit()
    {
        base.OnInit();
        DiaoLuoWu?.Stop();
    }

    protected override void OnStartWork()
    {
        base.OnStartWork();
        DiaoLuoWu?.Play();
    }

    protected override void OnEndWork()
    {
        base.OnEndWork();
        DiaoLuoWu?.Stop();
    }
}
