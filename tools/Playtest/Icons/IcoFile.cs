using SkiaSharp;

namespace Bonkaro.Playtest;

/// <summary>
/// A Windows icon: a directory of pictures, one for each size. The largest is kept as PNG, the others as the device-independent
/// bitmaps that every part of Windows reads, colours with alpha followed by a one-bit mask.
/// </summary>
public static class IcoFile
{
    /// <summary>The sizes that Explorer, the taskbar and the title bar ask for, at the usual display scales.</summary>
    public static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 256];

    private const int DirectorySize = 6;
    private const int EntrySize = 16;

    public static void Write(string path, IEnumerable<SKBitmap> pictures)
    {
        var images = pictures.Select(picture => (picture.Width, Data: picture.Width >= 256 ? Png(picture) : Bitmap(picture))).ToList();
        using var file = new BinaryWriter(File.Create(path));
        file.Write((ushort)0);
        file.Write((ushort)1); // An icon, not a cursor.
        file.Write((ushort)images.Count);
        int offset = DirectorySize + (EntrySize * images.Count);
        foreach (var (size, data) in images)
        {
            file.Write((byte)(size % 256)); // 0 stands for 256.
            file.Write((byte)(size % 256));
            file.Write((byte)0); // No palette.
            file.Write((byte)0);
            file.Write((ushort)1); // Planes.
            file.Write((ushort)32); // Bits a pixel.
            file.Write(data.Length);
            file.Write(offset);
            offset += data.Length;
        }

        images.ForEach(image => file.Write(image.Data));
    }

    public static byte[] Png(SKBitmap picture)
    {
        using var data = picture.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static byte[] Bitmap(SKBitmap picture)
    {
        int size = picture.Width;
        int maskStride = (size + 31) / 32 * 4;
        using var stream = new MemoryStream();
        using var bitmap = new BinaryWriter(stream);
        bitmap.Write(40); // The header's size.
        bitmap.Write(size);
        bitmap.Write(size * 2); // The colours and the mask.
        bitmap.Write((ushort)1);
        bitmap.Write((ushort)32);
        bitmap.Write(0); // Uncompressed.
        bitmap.Write(size * size * 4);
        bitmap.Write(0L); // Pixels a metre.
        bitmap.Write(0L); // Colours used and important.

        // Rows from the bottom up, blue first.
        for (int y = size - 1; y >= 0; y--)
        {
            for (int x = 0; x < size; x++)
            {
                var colour = picture.GetPixel(x, y);
                bitmap.Write([colour.Blue, colour.Green, colour.Red, colour.Alpha]);
            }
        }

        // Set where the picture is clear, for readers that ignore alpha.
        for (int y = size - 1; y >= 0; y--)
        {
            var row = new byte[maskStride];
            for (int x = 0; x < size; x++)
            {
                if (picture.GetPixel(x, y).Alpha == 0)
                {
                    row[x / 8] |= (byte)(0x80 >> (x % 8));
                }
            }

            bitmap.Write(row);
        }

        bitmap.Flush();
        return stream.ToArray();
    }
}
