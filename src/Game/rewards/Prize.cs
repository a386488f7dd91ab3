namespace Bonkaro.Game.Rewards;

/// <summary>What a grab has won: where its picture is, and the doll if it is one (else -1).</summary>
/// <param name="NameInAtlas">Set when the address is that of an atlas.</param>
public sealed record Prize(string Address, string? NameInAtlas = null, int RoleIndex = -1);
