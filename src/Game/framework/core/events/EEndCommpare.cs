/*
 * Numbering starts at EToolSelectUI.End, which keeps these EventMgr keys distinct.
 */
namespace Bonkaro.Game.Framework;

/// <summary>The before-and-after comparison.</summary>
public enum EEndCommpare : ushort
{
    UninstallEndCommon = EToolSelectUI.End,
    End,
}
