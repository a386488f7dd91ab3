using System.Runtime.InteropServices;

namespace Bonkaro.Desktop;

/// <summary>The start of X's report of a button or a key (XIDeviceEvent), as far as it is read here.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct XDeviceEvent
{
    public XEventHead Head;
    public nuint Time;
    public int Device;
    public int Source;
    public int Detail;
}
