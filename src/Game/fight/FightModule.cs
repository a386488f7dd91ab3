using Bonkaro.Game.Framework;

namespace Bonkaro.Game.Fight;

[Module("Fight", ModuleType.Fight)]
public sealed class FightModule : BaseModule
{
    public int CurRoleIndex { get; }
}
