/*
 * Names the kinds of machine; Desktop is the value when unset.
 */
namespace Bonkaro.Engine;

public enum DevicePlatform
{
    Desktop,
    Android,
    IPhone,
}
