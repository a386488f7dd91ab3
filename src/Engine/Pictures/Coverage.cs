/*
 * Answers quickly whether a rectangle of a picture is fully clear or fully opaque. The constructor
 * reduces the pixels to two bit grids, one ulong to a row of cells, and Touches tests a rectangle
 * against either. One pixel is enough to mark its cell, so a doubtful answer falls to "not clear"
 * or "not opaque".
 */
using System.Runtime.CompilerServices;

namespace Bonkaro.Engine;

/// <summary>Which parts of some pixels are quite clear and which quite opaque, on a grid with one bit to a cell.</summary>
internal sealed class Coverage
{
    private const int MostCellsAcross = 64;
    private const int SmallestCell = 4;
    /// <summary>
    /// The highest value whose alpha, the top byte, is below 255.
    /// </summary>
    private const uint MostOfASeeThroughPixel = 0xfeffffff;

    private readonly Rect _bounds;
    private readonly int _cell;
    private readonly ulong[] _painted;
    private readonly ulong[] _seeThrough;

    /// <param name="pixels">Premultiplied, with alpha in the top byte, row by row.</param>
    public Coverage(ReadOnlySpan<uint> pixels, int width)
    {
        int height = pixels.Length / width;
        _bounds = new(Vector2.Zero, new(width, height));
        // The added 1 keeps the columns within 64 bits: a longest side of 1000 gives cells of 16
        // and 63 columns.
        _cell = Math.Max(SmallestCell, (Math.Max(width, height) / MostCellsAcross) + 1);
        _painted = new ulong[(height / _cell) + 1];
        _seeThrough = new ulong[_painted.Length];
        for (int y = 0; y < height; y++)
        {
            var line = pixels.Slice(y * width, width);
            for (int x = 0; x < width; x += _cell)
            {
                var stretch = line.Slice(x, Math.Min(_cell, width - x));
                ulong column = 1UL << (x / _cell);
                _painted[y / _cell] |= stretch.ContainsAnyExcept(0u) ? column : 0;
                _seeThrough[y / _cell] |= stretch.ContainsAnyInRange(0u, MostOfASeeThroughPixel) ? column : 0;
            }
        }
    }

    public bool IsClear(Rect area) => !Touches(_painted, area);

    /// <summary>
    /// Outside the bounds no cell is marked, so the area must also lie within them.
    /// </summary>
    public bool IsOpaque(Rect area) => !Touches(_seeThrough, area) && _bounds.Grown(0.01f).Contains(area);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Touches(ulong[] cells, Rect area)
    {
        // Smoothing also reads the neighbouring pixels.
        var read = area.Grown(1).Intersect(_bounds);
        if (read.IsEmpty)
        {
            return false;
        }

        var (first, last) = (read.Min / _cell, read.Max / _cell);
        // Keeps the bits from first to last: columns 2 to 4 give 28, binary 11100.
        ulong columns = (ulong.MaxValue << (int)first.X) & (ulong.MaxValue >> (MostCellsAcross - 1 - (int)last.X));
        for (int row = (int)first.Y; row <= (int)last.Y; row++)
        {
            if ((cells[row] & columns) != 0)
            {
                return true;
            }
        }

        return false;
    }
}
