using System.Runtime.InteropServices;

namespace Bonkaro.Desktop;

/// <summary>What an X event of an extension, and the data that comes with it, begin with.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct XEventHead
{
    public int Type;
    public nuint Serial;
    public int SendEvent;
    public nint Display;
    public int Extension;
    public int EventType;
}
