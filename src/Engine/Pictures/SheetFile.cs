/*
 * Turns SVG text into named layers, each a recorded picture, and named marks, each a list of
 * points in world units. The constructor applies the theme to the XML, loads the result into the
 * SVG library and then walks the root's direct children. Marks are worked out from the XML alone,
 * while layers also need the loaded drawing. Sheet coordinates run downwards at 100 pixels to a
 * world unit, so conversions both scale and flip y.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Bonkaro.Engine;

/// <summary>The layers and marks read from one SVG file. The parsed document itself is not kept.</summary>
internal sealed partial class SheetFile
{
    private const int StepsPerCurve = 10;

    private static readonly ShimSkiaSharp.SKRect Everywhere = new(-1e5f, -1e5f, 1e5f, 1e5f);

    public SheetFile(string text, string? theme)
    {
        var root = XElement.Parse(text);
        if (theme is not null)
        {
            // This has to come before the drawing is loaded, because the library is given the text
            // of the changed tree.
            PutOn(theme, root);
        }

        using var svg = new SKSvg();
        svg.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        foreach (var element in root.Elements())
        {
            if ((string?)element.Attribute("id") is not { } id)
            {
                continue;
            }

            // Tested before the element's name, so a group with the class "mark" is never read as
            // a layer. An id used twice among the marks, or twice among the layers, makes Add
            // throw.
            if ((string?)element.Attribute("class") == "mark")
            {
                Marks.Add(id, [.. MarkPoints(element).Select(ToWorld)]);
            }
            else if (element.Name.LocalName == "g")
            {
                Layers.Add(id, ReadLayer(svg, id, element));
            }
        }
    }

    public OrderedDictionary<string, SheetLayer> Layers { get; } = [];

    public Dictionary<string, Vector2[]> Marks { get; } = [];

    public static Rect ToSheet(Rect area) => area.Transformed(Matrix3x2.CreateScale(Sprite.PixelsPerUnit, -Sprite.PixelsPerUnit));

    /// <summary>
    /// The sheet point (250, 100) becomes (2.5, -1) in the world.
    /// </summary>
    private static Vector2 ToWorld(SKPoint point) => new Vector2(point.X, -point.Y) / Sprite.PixelsPerUnit;

    // What a <use> shows is styled apart from its ancestors, so ".theme .fur" would miss it: each element gets the class itself.
    private static void PutOn(string theme, XElement root)
    {
        // The constructor knows a mark by its whole class value, so that value must stay exactly
        // "mark".
        foreach (var classes in root.Descendants().Attributes("class").Where(classes => classes.Value != "mark"))
        {
            classes.Value += $" {theme}";
        }

        foreach (var style in root.Elements(root.Name.Namespace + "style"))
        {
            // With the theme "night", ".night .fur" becomes ".night.fur", which matches an element
            // that carries both classes.
            style.Value = style.Value.Replace($".{theme} .", $".{theme}.");
        }
    }

    private static SheetLayer ReadLayer(SKSvg svg, string id, XElement group)
    {
        var model = svg.TryGetRetainedSceneNodeById(id, out var node) ? svg.CreateRetainedSceneNodeModel(node!, Everywhere) : null;
        // An id that the drawing does not know gives a layer with an empty picture instead of an
        // error.
        model ??= new(Everywhere, []);
        // Flipping y leaves the box's two corners as upper left and lower right, so the rectangle
        // is built to enclose them, not from a minimum and a maximum.
        Rect? painted = PaintedArea.Of(model, svg.SkiaModel) is { } box
            ? Rect.Enclosing([ToWorld(box.Location), ToWorld(new(box.Right, box.Bottom))])
            : null;
        return new(
            svg.SkiaModel.ToSKPicture(model)!,
            painted,
            (string?)group.Attribute("data-frame"),
            (string?)group.Attribute("data-pivot"),
            (float?)group.Attribute("data-border") ?? 0);
    }

    private static IEnumerable<SKPoint> MarkPoints(XElement mark)
    {
        // A missing attribute counts as 0, but one that is no plain number, such as "10px", throws
        // a FormatException.
        float Number(string name) => (float?)mark.Attribute(name) ?? 0;
        var (left, top) = (Number("x"), Number("y"));
        var (right, bottom) = (left + Number("width"), top + Number("height"));
        return mark.Name.LocalName switch
        {
            "circle" or "ellipse" => [new(Number("cx"), Number("cy"))],
            "rect" => [new(left, top), new(right, top), new(right, bottom), new(left, bottom)],
            "path" => Flatten((string?)mark.Attribute("d") ?? ""),
            _ => throw new FormatException($"A mark is a circle, a rect or a path: {mark}"),
        };
    }

    private static IEnumerable<SKPoint> Flatten(string data)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var segments = path.CreateRawIterator();
        var p = new SKPoint[4];
        for (var verb = segments.Next(p); verb != SKPathVerb.Done; verb = segments.Next(p))
        {
            if (verb is SKPathVerb.Move or SKPathVerb.Line)
            {
                // A line's p[0] is the point where the previous segment ended, so only its end,
                // p[1], is new.
                yield return p[verb == SKPathVerb.Move ? 0 : 1];
            }
            else if (verb != SKPathVerb.Close)
            {
                float weight = verb == SKPathVerb.Conic ? segments.ConicWeight() : 1;
                // Starts at 1 because t = 0 would repeat the previous point; the last step has t =
                // 1 and lands on the curve's end.
                for (int step = 1; step <= StepsPerCurve; step++)
                {
                    float t = step / (float)StepsPerCurve, s = 1 - t;
                    yield return Blend(p, verb == SKPathVerb.Cubic
                        ? [s * s * s, 3 * s * s * t, 3 * s * t * t, t * t * t]
                        : [s * s, 2 * s * t * weight, t * t]);
                }
            }
        }
    }

    /// <summary>
    /// Dividing by the sum matters for conics, whose weights need not add up to 1. Zip stops at the
    /// shorter list, so three weights leave p[3] unused.
    /// </summary>
    private static SKPoint Blend(SKPoint[] points, float[] weights) =>
        (weights.Zip(points, (weight, point) => weight * new Vector2(point.X, point.Y)).Aggregate(Vector2.Add) / weights.Sum()).ToSkia();
}
