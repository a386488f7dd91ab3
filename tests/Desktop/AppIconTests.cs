/*
 * Checks the icons that AppIcon.Write leaves in a folder, and the drawing they are made from. The
 * Windows and Mac tests walk the bytes of each container, find its pictures by the stored offsets
 * and lengths, and compare the sizes with the tables in IcoFile and IcnsFile. Windows pictures are
 * also decoded, by ReadPng or ReadBitmap, and compared pixel by pixel with a fresh drawing. Both
 * decoders return straight colours, row by row from the top, which is the order AssertAlike
 * expects.
 */
using System.Buffers.Binary;
using System.Text;
using Bonkaro.Desktop;
using Bonkaro.Playtest;
using SkiaSharp;

namespace Bonkaro.Tests.Desktop;

/// <summary>The icon files, read back by the rules of their formats rather than by the code that wrote them.</summary>
public sealed class AppIconTests
{
    [Fact]
    public void TheWindowsIconHoldsEverySizeAsDrawn()
    {
        using TempFolder folder = new();
        AppIcon.Write(folder.Path);
        byte[] file = File.ReadAllBytes(folder["Bonkaro.ico"]);

        Assert.Equal((0, 1, IcoFile.Sizes.Length), (U16(file, 0), U16(file, 2), U16(file, 4)));
        foreach (var (index, size) in IcoFile.Sizes.Index())
        {
            var entry = file.AsSpan(6 + (16 * index), 16);
            // Width and height take one byte each in an entry, so 256 is stored as 0, which the
            // remainder gives.
            Assert.Equal((size % 256, size % 256, 32), (entry[0], entry[1], U16(entry, 6)));
            // An entry holds the length of its picture at byte 8 and the offset from the start of
            // the file at byte 12.
            var data = file.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(entry[12..]), BinaryPrimitives.ReadInt32LittleEndian(entry[8..]));
            using var expected = Drawn(size);
            // The PNG signature begins with a byte that is not ASCII, so the letters are looked
            // for from the second byte.
            var read = data[1..].StartsWith("PNG"u8) ? ReadPng(data) : ReadBitmap(data, size);
            AssertAlike(expected, read);
        }
    }

    [Fact]
    public void TheMacIconHoldsEverySizeAsPng()
    {
        using TempFolder folder = new();
        AppIcon.Write(folder.Path);
        byte[] file = File.ReadAllBytes(folder["Bonkaro.icns"]);

        Assert.Equal(("icns", file.Length), (Encoding.ASCII.GetString(file, 0, 4), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4))));
        List<(string, int)> found = [];
        // The first block follows the eight bytes of the file's header. A block's length counts
        // its own eight-byte header, so adding it leads straight to the next block, and the
        // picture is eight bytes shorter.
        for (int at = 8; at < file.Length; at += BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)))
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            using var picture = SKBitmap.Decode(file.AsSpan(at + 8, length - 8));
            Assert.Equal(picture.Width, picture.Height);
            found.Add((Encoding.ASCII.GetString(file, at, 4), picture.Width));
        }

        Assert.Equal(IcnsFile.Entries, found);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(256)]
    public void TheLetterFillsTheMiddleOfTheSquare(int size)
    {
        using var picture = Drawn(size);
        var shown = Enumerable.Range(0, size * size).Where(pixel => picture.GetPixel(pixel % size, pixel / size).Alpha > 128)
            .Select(pixel => new Vector2(pixel % size, pixel / size)).ToList();
        // Adding one makes the upper corner exclusive: pixels 0 to 15 span 0 to 16, with their
        // centre at 8.
        var (low, high) = (shown.Aggregate(Vector2.Min), shown.Aggregate(Vector2.Max) + Vector2.One);

        Assert.InRange(high.Y - low.Y, 0.85f * size, size);
        Assert.InRange(Vector2.Distance((low + high) / 2, new Vector2(size / 2f)), 0, 0.06f * size);
        Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
    }

    private static SKBitmap Drawn(int size) => GameIcon.Draw(size);

    /// <summary>A device-independent bitmap as an icon holds it: twice its height, for the colours and then a one-bit mask.</summary>
    private static SKColor[] ReadBitmap(ReadOnlySpan<byte> data, int size)
    {
        Assert.Equal((40, size, 2 * size, 32), (I32(data, 0), I32(data, 4), I32(data, 8), U16(data, 14)));
        var picture = new SKColor[size * size];
        // Mask rows are padded to whole groups of 32 bits: a size of 16 gives 4 bytes a row, and
        // 48 gives 8.
        int maskStride = (size + 31) / 32 * 4;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Rows run from the bottom up, blue first.
                var pixel = data.Slice(40 + (4 * ((size - 1 - y) * size + x)), 4);
                // The highest bit is the leftmost pixel: x = 10 is bit 0x20 of the row's second
                // byte.
                bool masked = (data[40 + (4 * size * size) + ((size - 1 - y) * maskStride) + (x / 8)] & (0x80 >> (x % 8))) != 0;
                Assert.Equal(pixel[3] == 0, masked);
                picture[(y * size) + x] = new SKColor(pixel[2], pixel[1], pixel[0], pixel[3]);
            }
        }

        return picture;
    }

    private static SKColor[] ReadPng(ReadOnlySpan<byte> data)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(data.ToArray()));
        using var picture = SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Unpremul).WithColorType(SKColorType.Bgra8888));
        return picture.Pixels;
    }

    /// <summary>Compares colours as they would be shown, over black: unpremultiplying rounds the colour of a faint pixel.</summary>
    private static void AssertAlike(SKBitmap expected, SKColor[] read)
    {
        var shown = Enumerable.Range(0, read.Length).Select(pixel => expected.GetPixel(pixel % expected.Width, pixel / expected.Width));
        var unlike = shown.Zip(read).Index().FirstOrDefault(pair => !Alike(pair.Item.First, pair.Item.Second));
        // The default pair means that nothing differed. A real difference cannot equal it, since
        // two default colours are alike.
        Assert.True(unlike.Item == default, $"Pixel {unlike.Index} is {unlike.Item.Second}, not {unlike.Item.First}.");

        // Alpha must match exactly, and each colour to within one after weighting. At alpha 5,
        // reds of 204 and 255 weigh 4 and 5 and pass, while 200 weighs 3 and fails.
        static bool Alike(SKColor one, SKColor other) => one.Alpha == other.Alpha
            && Math.Abs((one.Red * one.Alpha / 255) - (other.Red * other.Alpha / 255)) <= 1
            && Math.Abs((one.Green * one.Alpha / 255) - (other.Green * other.Alpha / 255)) <= 1
            && Math.Abs((one.Blue * one.Alpha / 255) - (other.Blue * other.Alpha / 255)) <= 1;
    }

    private static int U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16LittleEndian(data[at..]);

    private static int I32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadInt32LittleEndian(data[at..]);
}
