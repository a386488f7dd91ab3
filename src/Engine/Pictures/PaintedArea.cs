/*
 * Finds the box that a recorded drawing paints by replaying its commands without drawing. Follow
 * tracks the matrix and clip through saves and restores, and Add joins the clipped box of each
 * drawn path to the total. Of starts with fresh state and rounds the result outwards to whole
 * units, or returns null if nothing was painted.
 */
using SkiaSharp;
using Svg.Skia;
using Model = ShimSkiaSharp;

namespace Bonkaro.Engine;

/// <summary>Measures what a drawing really paints. The SVG library's own bounds leave out outlines and ignore clip paths.</summary>
internal sealed class PaintedArea(SkiaModel skia)
{
    // Room for the anti-aliased fringe of an outline.
    private const float Fringe = 2;

    private readonly Stack<(SKMatrix Matrix, SKRect Clip)> _saved = [];
    private SKMatrix _matrix = SKMatrix.Identity;
    private SKRect _clip = new(-1e6f, -1e6f, 1e6f, 1e6f);
    private SKRect? _painted;

    public static SKRect? Of(Model.SKPicture drawing, SkiaModel skia)
    {
        var area = new PaintedArea(skia);
        area.Follow(drawing);
        return area._painted is { } box
            ? new(MathF.Floor(box.Left), MathF.Floor(box.Top), MathF.Ceiling(box.Right), MathF.Ceiling(box.Bottom))
            : null;
    }

    private void Follow(Model.SKPicture drawing)
    {
        foreach (var command in drawing.Commands ?? [])
        {
            switch (command)
            {
                case Model.SaveCanvasCommand or Model.SaveLayerCanvasCommand:
                    _saved.Push((_matrix, _clip));
                    break;
                case Model.RestoreCanvasCommand when _saved.Count > 0:
                    (_matrix, _clip) = _saved.Pop();
                    break;
                case Model.SetMatrixCanvasCommand set:
                    // The new matrix acts on points before the current one: a shift of 10 inside a
                    // scale of 2 takes 1 to 22.
                    _matrix = _matrix.PreConcat(skia.ToSKMatrix(set.DeltaMatrix));
                    break;
                case Model.ClipPathCanvasCommand clip when skia.ToSKPath(clip.ClipPath) is { } path:
                    // A clip counts as its bounding box, so the result can be larger than the
                    // paint but still encloses it.
                    _clip = SKRect.Intersect(_clip, Measure(path));
                    break;
                case Model.DrawPictureCanvasCommand { Picture: { } inner }:
                    // The inner picture is measured under the matrix and clip in force here.
                    Follow(inner);
                    break;
                case Model.DrawPathCanvasCommand { Path: { } path, Paint: { } paint }:
                    Add(skia.ToSKPath(path), paint);
                    break;
            }
        }
    }

    private void Add(SKPath path, Model.SKPaint paint)
    {
        SKRect box;
        if (paint.Style == Model.SKPaintStyle.Fill)
        {
            box = Measure(path);
        }
        else
        {
            using var shape = path;
            // The outline is built before the matrix applies, so the fringe scales with it. A
            // width of 3 becomes 7, which adds 2 on each side.
            using var pen = new SKPaint
            {
                IsStroke = true,
                StrokeWidth = paint.StrokeWidth + (2 * Fringe),
                StrokeCap = skia.ToSKStrokeCap(paint.StrokeCap),
                StrokeJoin = skia.ToSKStrokeJoin(paint.StrokeJoin),
            };
            box = Measure(pen.GetFillPath(shape) ?? shape);
        }

        box.Intersect(_clip);
        // A box clipped away entirely adds nothing, and the first real box is joined with itself
        // so that the origin is not drawn in.
        _painted = box.IsEmpty ? _painted : SKRect.Union(_painted ?? box, box);
    }

    /// <summary>
    /// Transforms and then disposes the path it is given, so callers must not use it afterwards.
    /// </summary>
    private SKRect Measure(SKPath path)
    {
        using (path)
        {
            path.Transform(_matrix);
            return path.TightBounds;
        }
    }
}
