namespace Bonkaro.Game.Fight;

/// <summary>A doll's health, and what each kind of hit takes from it.</summary>
public static class ConfigData
{
    public const float FingerAttackValue = 1;
    public const float BumpAttackValue = 1;
    public const float GunZiAttackValue = 2;
    public const float BombAttackValue = 3;

    private static float? _hpMax;

    /// <summary>Read from the configuration at its first use, and then kept.</summary>
    public static float HPMax => _hpMax ??= ConfigMgr.Ins.ConfigModel.MaxHP;
}
