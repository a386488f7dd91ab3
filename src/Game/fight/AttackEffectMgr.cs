/*
 * Turns the kind of a hit into one of three burst templates and plays a copy of it at the point of
 * impact, which destroys itself after one second.
 */
namespace Bonkaro.Game.Fight;

/// <summary>Shows a burst where a hit lands.</summary>
public sealed class AttackEffectMgr : SingletonMono<AttackEffectMgr>
{
    public const int Bump = 1;
    public const int Finger = 2;
    public const int Stick = 3;

    public required Template bumpEffect;
    public required Template fingerAttackEffect;
    public required Template gunZiAttackEffect;

    public void ShowAttackEffect(int effectType, Vector2 point)
    {
        // A number other than 1, 2 or 3 throws before anything is shown.
        var template = effectType switch
        {
            Bump => bumpEffect,
            Finger => fingerAttackEffect,
            Stick => gunZiAttackEffect,
            _ => throw new ArgumentException("没有对应的打击特效！"),
        };
        template.PlayAt(point, Obj.Parent, seconds: 1);
    }
}
