namespace Bonkaro.Game.Framework;

/// <summary>The doll in a fight.</summary>
public enum ETumblet : ushort
{
    /// <summary>Carries the scene object of the exploding bomb.</summary>
    OnHappenBomb = EEndCommpare.End,
    OnFingerAttackCountChanged,
    OnGunZiAttackCountChanged,
    OnShouLeiAttackCountChanged,
    OnBumpCountChanged,
    OnDeath,
    OnHPChanged,

    /// <summary>Carries the new expression.</summary>
    OnExpressionChanged,
    End,
}
