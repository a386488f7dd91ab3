/*
 * Saves a sheet's marks and layers as binary and rebuilds them without the SVG. The constructor
 * reads what Write wrote in the same order, counted marks and then counted layers, so a change to
 * one side needs the same change to the other.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bonkaro.Engine;

// The form in which CompiledSheets keeps a sheet.
internal sealed partial class SheetFile
{
    public SheetFile(BinaryReader compiled)
    {
        for (int left = compiled.ReadInt32(); left > 0; left--)
        {
            Marks.Add(compiled.ReadString(), Points());
        }

        for (int left = compiled.ReadInt32(); left > 0; left--)
        {
            Layers.Add(compiled.ReadString(), new SheetLayer(
                SKPicture.Deserialize(Block()),
                Points() is [var min, var max] ? new Rect(min, max) : null,
                Name(),
                Name(),
                compiled.ReadSingle()));
        }

        byte[] Block() => compiled.ReadBytes(compiled.ReadInt32());

        Vector2[] Points() => MemoryMarshal.Cast<byte, Vector2>(Block()).ToArray();

        // Write stores a null name as an empty string, so an empty one becomes null again here.
        string? Name() => compiled.ReadString() is { Length: > 0 } name ? name : null;
    }

    public void Write(BinaryWriter compiled)
    {
        compiled.Write(Marks.Count);
        foreach (var (name, points) in Marks)
        {
            compiled.Write(name);
            Block(MemoryMarshal.AsBytes<Vector2>(points));
        }

        compiled.Write(Layers.Count);
        foreach (var (name, layer) in Layers)
        {
            using var picture = layer.Picture.Serialize();
            compiled.Write(name);
            Block(picture.Span);
            // Two corners make a block of 16 bytes and an unpainted layer one of length 0, which
            // the reader's two-element pattern turns back into null.
            Block(MemoryMarshal.AsBytes<Vector2>(layer.Painted is { } painted ? [painted.Min, painted.Max] : []));
            compiled.Write(layer.Frame ?? "");
            compiled.Write(layer.Pivot ?? "");
            compiled.Write(layer.Border);
        }

        void Block(ReadOnlySpan<byte> bytes)
        {
            compiled.Write(bytes.Length);
            compiled.Write(bytes);
        }
    }
}
