using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>An upright orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The newest running camera that draws to the screen.</summary>
    public static Camera? Main => Stage.Running<Camera>().LastOrDefault(camera => camera.DrawsToScreen);

    /// <summary>Half the visible height.</summary>
    public float Size { get; set; } = 5;

    public Color Background { get; set; } = Color.Clear;

    /// <summary>The <see cref="Layers"/> that it sees.</summary>
    public int LayerMask { get; set; } = Layers.All;

    public bool DrawsToScreen { get; set; } = true;

    public Rect View => ViewAt(Screen.Aspect);

    public Vector2 ScreenToWorld(Vector2 pixel) => View.Min + (pixel / Screen.Size * View.Size);

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Size;

    /// <summary>From (0, 0) at the lower left of the view to (1, 1) at its upper right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;

    /// <summary>Draws what the camera sees into new pixels, on the CPU and at full sharpness.</summary>
    public PixelTexture Photograph(int width, int height)
    {
        var photo = new PixelTexture(width, height);
        photo.DrawOnAllCores(canvas => DrawView(canvas, photo.Size));
        return photo;
    }

    /// <summary>
    /// Sees the scene now, and draws it into new pixels when called, on any thread: a photo that no frame waits for. What
    /// changes in the meantime does not show.
    /// </summary>
    public Func<PixelTexture> PhotographLater(int width, int height) =>
        PixelTexture.DrawnLater(width, height, canvas => DrawView(canvas, new(width, height)));

    private void DrawView(SKCanvas canvas, Vector2 pixels)
    {
        var viewport = new Rect(Vector2.Zero, pixels);
        canvas.DrawColor(Background.ToSkia());
        var seen = new SceneView(ViewAt(pixels.X / pixels.Y), viewport, LayerMask).World();
        new ScenePass(canvas, viewport, mayStandIn: false).Draw(seen);
    }

    private Rect ViewAt(float aspect) => Rect.Around(Obj.Position, new(2 * Size * aspect, 2 * Size));
}
