using System.Runtime.InteropServices;

namespace Bonkaro.Desktop;

/// <summary>An X event of an extension (XGenericEventCookie), whose data X has already fetched when SDL shows it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal unsafe struct XEventCookie
{
    public const int GenericEvent = 35;

    public XEventHead Head;
    public uint Cookie;
    public XDeviceEvent* Data;
}
