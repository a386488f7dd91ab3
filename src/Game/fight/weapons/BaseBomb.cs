namespace Bonkaro.Game.Fight;

/// <summary>Something that goes off once, and counts as one hit however many limbs it reaches.</summary>
public abstract class BaseBomb : Component
{
    public const float BombRadius = 4;
    public const float BombForce = 100;
    public const float WaitDuration = 2.5f;

    /// <summary>A burst of its own, besides the one that every explosion gets.</summary>
    public Template? bombEffect;

    private bool _isAdded;

    public void AddAttackCount()
    {
        if (!_isAdded)
        {
            _isAdded = true;
            FightRole.Ins.RoleData.BombAttackCount++;
        }
    }

    protected void Explode(string sound)
    {
        // A mine can meet two limbs in one step.
        if (Obj.IsDoomed)
        {
            return;
        }

        VibrateTool.VibrateTransient();
        EventMgr.Notify(ETumblet.OnHappenBomb, new ArgTuple(Obj));
        AudioMgr.Ins.PlaySound(sound);
        bombEffect?.PlayAt(Obj.Position, Obj.Parent, seconds: 1);
        Obj.Destroy();
    }
}
