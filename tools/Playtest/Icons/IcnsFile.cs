using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Bonkaro.Playtest;

/// <summary>A macOS icon: a list of PNG pictures, each tagged with the size it serves, all lengths big-endian.</summary>
public static class IcnsFile
{
    /// <summary>Each tag with the pixels it holds: 16 to 512 points, at single and double density.</summary>
    public static readonly (string Type, int Size)[] Entries =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512),
        ("ic09", 512), ("ic10", 1024),
    ];

    private const int HeaderSize = 8;

    public static void Write(string path, Func<int, SKBitmap> picture)
    {
        var entries = Entries.Select(entry => (entry.Type, Data: IcoFile.Png(picture(entry.Size)))).ToList();
        using var file = File.Create(path);
        Header("icns", HeaderSize + entries.Sum(entry => HeaderSize + entry.Data.Length));
        foreach (var (type, data) in entries)
        {
            Header(type, HeaderSize + data.Length);
            file.Write(data);
        }

        void Header(string type, int length)
        {
            Span<byte> header = stackalloc byte[HeaderSize];
            Encoding.ASCII.GetBytes(type, header);
            BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
            file.Write(header);
        }
    }
}
