using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>A named picture with a pivot. A hundred of its pixels make a world unit.</summary>
public sealed class Sprite(string name, Texture texture)
{
    public const float PixelsPerUnit = 100;

    public string Name { get; } = name;

    public Texture Texture { get; } = texture;

    /// <summary>As a share of the size, from the lower left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Where the pivot lies on the sprite's sheet, in world units.</summary>
    public Vector2 Home { get; init; }

    /// <summary>The width in pixels of the edge that slicing does not stretch.</summary>
    public float Border { get; init; }

    public Vector2 PixelSize => Texture.Size;

    public Vector2 Size => Texture.Size / PixelsPerUnit;

    /// <summary>The rectangle that it covers around its pivot.</summary>
    public Rect Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    private VectorTexture Drawing => Texture as VectorTexture ?? throw new InvalidOperationException($"{Name} is no drawing.");

    public Sprite Named(string newName) => new(newName, Texture) { Pivot = Pivot, Home = Home, Border = Border };

    /// <summary>The same picture, larger or smaller about its pivot.</summary>
    public Sprite Scaled(float factor) => new(Name, new ScaledTexture(Texture, factor)) { Pivot = Pivot, Home = Home };

    /// <summary>One picture of several, from any sheets, each where it is at home and the first at the back.</summary>
    public static Sprite Stack(string name, params IReadOnlyList<Sprite> layers)
    {
        var area = layers.Select(layer => layer.Bounds.Shifted(layer.Home)).Aggregate((a, b) => a.Union(b));
        var drawings = layers.Select(layer => layer.Texture as VectorTexture ?? throw new ArgumentException($"{layer.Name} is no layer."));
        var stacked = new VectorTexture([.. drawings.SelectMany(drawing => drawing.Pictures)], SheetFile.ToSheet(area));
        return new(name, stacked) { Home = area.Center };
    }

    /// <summary>The same drawing on another rectangle of its sheet, so that pictures drawn in one frame line up.</summary>
    public Sprite Framed(Rect area) => new(Name, new VectorTexture(Drawing.Pictures, SheetFile.ToSheet(area))) { Home = area.Center };

    /// <summary>
    /// The same drawing turned about a point of its sheet, by degrees anticlockwise, scaled about it, and moved to another point.
    /// </summary>
    public Sprite Moved(Vector2 from, Vector2 to, float degrees = 0, float scale = 1)
    {
        var inWorld = Matrix3x2.CreateTranslation(-from) * Matrix3x2.CreateScale(scale) *
            Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(to);
        var toSheet = Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit);
        Matrix3x2.Invert(toSheet, out var fromSheet);
        var onSheet = (fromSheet * inWorld * toSheet).ToSkia();
        var area = Bounds.Shifted(Home).Transformed(inWorld);
        var frame = SheetFile.ToSheet(area);
        var pictures = Drawing.Pictures.Select(picture =>
        {
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(frame.ToSkia());
            canvas.SetMatrix(onSheet);
            canvas.DrawPicture(picture);
            return recorder.EndRecording();
        });
        return new(Name, new VectorTexture([.. pictures], frame)) { Home = area.Center };
    }

    /// <summary>The same picture with its pivot on a point of its sheet.</summary>
    public Sprite PivotedAt(Vector2 point) => new(Name, Texture) { Pivot = Pivot + ((point - Home) / Size), Home = point, Border = Border };
}
