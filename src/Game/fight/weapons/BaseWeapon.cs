namespace Bonkaro.Game.Fight;

/// <summary>A toy weapon. Its object's name, after "WeaponIcon_", is the name of its card.</summary>
public abstract class BaseWeapon : Component
{
    /// <summary>The pixels that a finger must move before it takes over the aim.</summary>
    protected const float ShortestPull = 10;

    public bool IsUse { get; private set; }

    /// <summary>Its number in the analytics, where 1 is the bare finger.</summary>
    public abstract int id { get; }

    protected static bool IsPressedOnStage => Input.PointerPressed && !Util.IsPointerOverUIObject();

    protected static bool IsReleasedOnStage => Input.PointerReleased && !Util.IsPointerOverUIObject();

    protected static Vector2 PointerPos => GameCamera.Ins.PointerPos;

    public virtual void OnInit()
    {
    }

    public virtual void Show() => IsUse = true;

    public virtual void Hide()
    {
        IsUse = false;
        Calm();
        VibrateTool.Stop();
        AudioMgr.Ins.StopAllSound();
    }

    protected static void Frighten() => FightRole.Ins.Expression = ERoleExpression.Afraid;

    protected static void Calm() => FightRole.Ins.Expression = ERoleExpression.Idle;

    /// <summary>Runs every frame while this is the weapon in use.</summary>
    protected virtual void Wield()
    {
    }

    protected sealed override void Tick()
    {
        if (IsUse)
        {
            Wield();
        }
    }
}
