/*
 * Checks visual effects by what they draw: an outline that follows a collider, a haze around a
 * source and a rippling sprite. The picture tests build a striped scene, render it to a small
 * bitmap with Picture and compare pixels before and after a change. Everything is drawn from the
 * current stage, so frames must be stepped before a picture can show an effect's new state.
 */
using Bonkaro.Content.Gameplay;
using SkiaSharp;

namespace Bonkaro.Tests.Gameplay;

public sealed class ScreenEffectTests
{
    private const int Width = 90;
    private const int Height = 160;

    [Fact]
    public void AnOutlineFollowsItsPolygonOnlyWhileEnabled() => Fresh.Run(static () =>
    {
        var arm = Stage.Add(new("arm"));
        arm.Add(new PolygonCollider { Points = [new(0, 0), new(2, 0), new(0, 2)], Offset = new(1, 1) });
        var outline = arm.Add(new PolygonOutline());
        var bare = Stage.Add(new("bare")).Add(new PolygonOutline());
        Fresh.Frames(2);
        // The points include the collider's offset of (1, 1), so (2, 0) becomes (3, 1). The
        // collider itself is switched off.
        Assert.Equal([new(1, 1), new(3, 1), new(1, 3)], arm.Get<LineRenderer>().Points);
        Assert.False(arm.Get<PolygonCollider>().Enabled);
        // Without a polygon to follow, the line exists but has no points.
        Assert.Empty(bare.Obj.Get<LineRenderer>().Points);

        outline.Enabled = false;
        Assert.False(arm.Get<LineRenderer>().IsRunning);
    });

    [Fact]
    public void TheHazeChangesThePictureOnlyAroundItsSourceAndOnlyWhileItRuns() => Fresh.Run(static () =>
    {
        // The haze goes on the striped sprite's parent, which is the object that holds the camera.
        var haze = StripedScene().Obj.Parent!.Add(HeatHaze.Create());
        haze.effectBindTarget = Stage.Add(new("nozzle") { LocalPosition = new(0, 5) });
        var plain = Picture();
        haze.IsRunning = true;
        Fresh.Frames();
        var hazy = Picture();
        // The view reaches from -10 to 10 in height, so a source at 5 lies at (5 + 10) / 20 =
        // 0.75.
        Assert.Equal((0.5f, 0.75f), (haze.EffectUV_X, haze.EffectUV_Y));
        // Pixels run row by row from the top, so the first half of the array is the upper half of
        // the picture, where the source lies.
        Assert.NotEqual(plain[..(Width * Height / 2)], hazy[..(Width * Height / 2)]);
        Assert.Equal(plain[(Width * Height / 2)..], hazy[(Width * Height / 2)..]);

        // Its reach is a rectangle about the source, but the haze fades out within the ellipse inside it: in the rectangle's
        // corners and at the middles of its sides, each thing drawn through it lands where it would have without it.
        var (left, top, right, bottom) = (16, 12, 73, 68);
        // The centre comes to (44, 40); row 40 of 160 is the source's height, a quarter down from
        // the top.
        var (middle, centre) = ((left + right) / 2, (top + bottom) / 2);
        // Each place becomes an index into the pixel array: (16, 12) is 12 * 90 + 16 = 1096.
        int[] untouched = [.. new[] { (left, top), (right, top), (left, bottom), (right, bottom), (middle, top), (left, centre) }
            .Select(place => (place.Item2 * Width) + place.Item1)];
        Assert.Equal(untouched.Select(i => plain[i]), untouched.Select(i => hazy[i]));

        haze.IsRunning = false;
        Assert.Equal(plain, Picture());
    });

    [Fact]
    public void AWarpedSpriteRipples() => Fresh.Run(static () =>
    {
        var range = new PixelTexture(2, 2);
        range.Clear(Color.White);
        StripedScene().Obj.Add(new ScreenWarp { texRange = range });
        // The warp is already in place here, so a difference after half a second proves movement,
        // not just distortion.
        var before = Picture();
        Fresh.Seconds(0.5f);
        Assert.NotEqual(before, Picture());
    });

    private static SpriteRenderer StripedScene()
    {
        var stripes = new PixelTexture(32, 32);
        // Paints every other column white: i = 17 gives the point (2, 1). A sideways shift
        // therefore changes pixels, while the gaps show the black background.
        stripes.Draw(canvas => Enumerable.Range(0, 32 * 16).ToList().ForEach(i => canvas.DrawPoint(2 * (i % 16), i / 16, SKColors.White)));
        var scene = Stage.Add(new("scene"));
        scene.Add(new Camera { Size = 10, Background = Color.Black });
        return scene.AddSprite(new("stripes", stripes), scale: 70);
    }

    private static SKColor[] Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        Compositor.Draw(surface, SKRectI.Create(Width, Height), mayStandIn: false);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        // The colours are fetched before the bitmap is disposed on return.
        return bitmap.Pixels;
    }
}
