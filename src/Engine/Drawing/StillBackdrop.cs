using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>
/// A copy of the pixels of what stays still in a scene, such as a room, kept from one frame to the next and drawn first. The
/// copy fills each pixel once, where the room's own layers would fill many of them several times over. Only what nothing that
/// changes lies under, on the tiles where it paints, can be copied, because the copy goes under all that changes. Whatever
/// changes in what was copied (the view, a tint, a picture, an object that moves, comes or goes) has the copy made anew once
/// that is still again.
/// </summary>
internal sealed class StillBackdrop
{
    // A thing must look the same in so many frames in a row before it is copied, and each time its change has spoiled a copy
    // soon after it was made, in twice as many, so that what moves every few frames does not have it made anew again and again.
    private const int FramesStill = 3;
    private const int MostDoublings = 6;
    private const int SoonAfter = 30;

    // Fewer things than this are drawn more cheaply than a copy of them.
    private const int FewestKept = 2;

    // Drawing happens on one thread. Only the surfaces drawn on last keep a copy, such as a window and the picture taken of it
    // now and then. The others let go of theirs here rather than by the collector, which would free memory of the graphics card
    // on a thread of its own.
    private const int SurfacesKept = 2;

    private static readonly SKSamplingOptions OnePixelToOne = new(SKFilterMode.Nearest);
    private static readonly List<StillBackdrop> Recent = [];

    private readonly SKSurface _surface;
    private readonly List<int> _tilesPainted = [];
    private readonly List<(SKRectI Within, bool IsShaped, int Start)> _tilesOfEach = [];
    private readonly Dictionary<Look, int> _kept = [];
    private readonly List<Rect> _painted = [];
    private Dictionary<Sorted, Seen> _seen = [];
    private Dictionary<Sorted, Seen> _seenBefore = [];
    private (Rect Viewport, Color Background) _scene;
    private SKSurface? _store;
    private SKSizeI _storeSize;
    private SKImage? _copy;
    private bool[] _drawnSoFar = [];
    private int _columns;
    private int _framesKept;

    private StillBackdrop(SKSurface surface) => _surface = surface;

    public static StillBackdrop Of(SKSurface surface)
    {
        var backdrop = Recent.Find(known => known._surface == surface) ?? new(surface);
        Recent.Remove(backdrop);
        Recent.Insert(0, backdrop);
        if (Recent.Count > SurfacesKept)
        {
            Recent[^1].Forget();
            Recent[^1]._store?.Dispose();
            Recent.RemoveAt(Recent.Count - 1);
        }

        return backdrop;
    }

    /// <summary>Which items the copy stands for, if any, and whether it is to be made anew of them.</summary>
    /// <param name="looks">Of each item, or null for one that cannot be copied.</param>
    /// <param name="tiles">Whose tiles tell which items lie over which.</param>
    public (bool[]? Kept, bool IsRemade) Plan(List<DrawItem> items, List<Look?> looks, Rect viewport, Color background, Occlusion tiles)
    {
        if (_scene != (viewport, background))
        {
            _scene = (viewport, background);
            _seen.Clear();
            Forget();
        }

        (_seenBefore, _seen) = (_seen, _seenBefore);
        _seen.Clear();
        foreach (var look in looks)
        {
            if (look is { } now)
            {
                var before = _seenBefore.GetValueOrDefault(now.Source);
                _seen[now.Source] = before.Look == now ? before with { Frames = before.Frames + 1 } : before with { Look = now, Frames = 0 };
            }
        }

        _tilesPainted.Clear();
        _tilesOfEach.Clear();
        for (int i = 0; i < items.Count; i++)
        {
            int start = _tilesPainted.Count;
            bool isShaped = tiles.AddTilesPainted(items[i], looks[i]?.Raster, _tilesPainted, out var within);
            _tilesOfEach.Add((within, isShaped, start));
        }

        _tilesOfEach.Add((default, true, _tilesPainted.Count));
        _columns = tiles.Columns;
        if (_drawnSoFar.Length != tiles.Tiles)
        {
            _drawnSoFar = new bool[tiles.Tiles];
        }

        int kept = 0;
        bool[]? keptNow = null;
        if (_copy is not null)
        {
            keptNow = Choose(items, i => IsKept(looks[i], ref kept), allOrNone: true, out int spoiler);
            if (keptNow is null || kept != _kept.Count)
            {
                keptNow = null;
                Spoilt(spoiler >= 0 ? looks[spoiler] : null);
            }

            _framesKept++;
        }

        var stillNow = Choose(items, i => looks[i] is { } look && IsStill(_seen[look.Source]), allOrNone: false, out _)!;
        int still = stillNow.Count(isStill => isStill);
        if (keptNow is not null && still <= kept)
        {
            return (keptNow, false);
        }

        Forget();
        if (still < FewestKept)
        {
            return (null, false);
        }

        for (int i = 0; i < items.Count; i++)
        {
            if (stillNow[i])
            {
                _kept[looks[i]!.Value] = _kept.Count;
                _painted.Add(items[i].Bounds);
            }
        }

        return (stillNow, true);
    }

    /// <summary>Copies what has been drawn so far, which is what the planned items show.</summary>
    public void Keep()
    {
        // A copy of its own, because Skia hands out one image of a surface to all who ask, and one of them may dispose it.
        var area = _scene.Viewport.ToPixels();
        var format = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (_store is null || _storeSize != format.Size)
        {
            _store?.Dispose();
            _store = _surface.Context is { } graphics ? SKSurface.Create(graphics, false, format) : SKSurface.Create(format);
            _storeSize = format.Size;
        }

        using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
        _store.Canvas.DrawSurface(_surface, -area.Left, -area.Top, replace);
        _copy = _store.Snapshot();
    }

    /// <summary>
    /// Draws the copy where what it stands for was drawn, which lies over the background colour, but not where the occlusion says
    /// that something else hides it.
    /// </summary>
    public void Draw(SKCanvas canvas, Occlusion occlusion, bool[] kept)
    {
        using var showing = occlusion.ShowingUnder(kept, _painted);
        using var shader = CopyShader();
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        canvas.ResetMatrix();
        canvas.DrawRegion(showing, paint);
    }

    /// <summary>Draws all of the copy within the clip, passed through a shader that the caller disposes.</summary>
    public void DrawThrough(SKCanvas canvas, Func<SKShader, SKShader?> through)
    {
        using var shader = CopyShader();
        using var passed = through(shader);
        using var paint = new SKPaint { Shader = passed ?? shader, BlendMode = SKBlendMode.Src };
        canvas.ResetMatrix();
        canvas.DrawPaint(paint);
    }

    private SKShader CopyShader()
    {
        var area = _scene.Viewport.ToPixels();
        return _copy!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, OnePixelToOne, SKMatrix.CreateTranslation(area.Left, area.Top));
    }

    private static bool IsStill(Seen seen) => seen.Frames >= FramesStill << Math.Min(seen.Spoilt, MostDoublings);

    // Those that are wanted and have nothing that is not chosen under them, on any tile where they paint. All that is chosen is
    // drawn first, in one copy, and then the rest, which may lie over it. The spoiler is the first that was wanted but could not
    // be chosen.
    private bool[]? Choose(List<DrawItem> items, Func<int, bool> wanted, bool allOrNone, out int spoiler)
    {
        var chosen = new bool[items.Count];
        Array.Clear(_drawnSoFar);
        spoiler = -1;
        for (int i = 0; i < items.Count; i++)
        {
            bool isWanted = wanted(i);
            if (isWanted && !IsAnyDrawn(i))
            {
                chosen[i] = true;
                continue;
            }

            spoiler = isWanted && spoiler < 0 ? i : spoiler;
            MarkDrawn(i);
        }

        return spoiler < 0 || !allOrNone ? chosen : null;
    }

    private bool IsAnyDrawn(int item)
    {
        var ((within, isShaped, start), end) = (_tilesOfEach[item], _tilesOfEach[item + 1].Start);
        if (isShaped)
        {
            foreach (int tile in CollectionsMarshal.AsSpan(_tilesPainted)[start..end])
            {
                if (_drawnSoFar[tile])
                {
                    return true;
                }
            }

            return false;
        }

        for (int row = within.Top; row < within.Bottom; row++)
        {
            if (_drawnSoFar.AsSpan((row * _columns) + within.Left, within.Width).Contains(true))
            {
                return true;
            }
        }

        return false;
    }

    private void MarkDrawn(int item)
    {
        var ((within, isShaped, start), end) = (_tilesOfEach[item], _tilesOfEach[item + 1].Start);
        if (isShaped)
        {
            foreach (int tile in CollectionsMarshal.AsSpan(_tilesPainted)[start..end])
            {
                _drawnSoFar[tile] = true;
            }

            return;
        }

        for (int row = within.Top; row < within.Bottom; row++)
        {
            _drawnSoFar.AsSpan((row * _columns) + within.Left, within.Width).Fill(true);
        }
    }

    // In the order in which they were copied.
    private bool IsKept(Look? look, ref int found)
    {
        if (look is { } now && _kept.TryGetValue(now, out int place))
        {
            found = place == found ? found + 1 : int.MinValue;
            return true;
        }

        return false;
    }

    // What was copied and has changed, or has come to lie over something new, is less likely to stay still for long.
    private void Spoilt(Look? spoiler)
    {
        if (_framesKept > SoonAfter)
        {
            return;
        }

        foreach (var look in _kept.Keys)
        {
            if (_seen.TryGetValue(look.Source, out var seen) && (seen.Look != look || look == spoiler))
            {
                _seen[look.Source] = seen with { Spoilt = seen.Spoilt + 1 };
            }
        }
    }

    private void Forget()
    {
        _copy?.Dispose();
        _copy = null;
        _framesKept = 0;
        _kept.Clear();
        _painted.Clear();
    }

    /// <summary>All that decides the pixels of an item that draws one plain quad.</summary>
    public readonly record struct Look(Sorted Source, Quad Quad, Rect Clip, Color Tint, Raster Raster);

    private readonly record struct Seen(Look Look, int Frames, int Spoilt);
}
