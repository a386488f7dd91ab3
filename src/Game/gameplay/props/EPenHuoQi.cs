namespace Bonkaro.Game.Gameplay;

/// <summary>Whether burnt bits fall from the torch's flame.</summary>
public enum EPenHuoQi
{
    DiaoLuo,
    BuDiaoLuo,
}
