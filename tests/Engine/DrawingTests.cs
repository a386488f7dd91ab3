/*
 * Tests how SVG drawings become pixels, on their own and as sprites in a scene. WithSheet loads
 * Drawing from a temporary file, and the tests photograph its sprites with a Camera and read
 * pixels through ColorAt, or make one picture in two ways and compare them. A hundred drawing
 * units are one world unit. The world's y points up, but that of drawings and photos points down.
 * A Camera sees Size units above and below its middle, so Size 1 in a photo of 20 by 20 gives 10
 * pixels to a unit.
 */
using Bonkaro.Playtest;
using SkiaSharp;

namespace Bonkaro.Tests.Engine;

public sealed class DrawingTests
{
    /// <summary>
    /// The view box puts the origin in the middle, so the body is the world square from -1 to 1. It
    /// is red, or blue in the theme skin2, and the card reuses it. The dot lies in its upper right
    /// quarter, about (0.5, 0.5) with radius 0.4, and borrows the body's frame, so both line up
    /// when placed at one point.
    /// </summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-500 -500 1000 1000">
          <style>.fur { fill: #f00 } .skin2 .fur { fill: #00f } .mark { fill: none }</style>
          <clipPath id="half"><rect x="0" y="-400" width="100" height="200"/></clipPath>
          <g id="body"><rect class="fur" x="-100" y="-100" width="200" height="200"/></g>
          <g id="card"><use href="#body"/></g>
          <g id="ring"><circle cx="200" cy="-300" r="80" fill="none" stroke="#000" stroke-width="36"/></g>
          <g id="clipped"><g clip-path="url(#half)"><circle cy="-300" r="900"/></g></g>
          <g id="dot" data-frame="body"><circle cx="50" cy="-50" r="40" fill="#0f0"/></g>
          <circle class="mark" id="hole-1" cx="100" cy="-200" r="5"/><circle class="mark" id="hole-2" cx="300" r="5"/>
        </svg>
        """;

    [Fact]
    public void PixelsThatWereReadOutliveTheirTexture()
    {
        // The texture is a local of WhitePixels, so once that returns only the span is left here,
        // and the collection is free to finalise the texture. Were the span to point into memory
        // that goes with the texture, the bytes could change.
        var pixels = WhitePixels();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(pixels.ContainsAnyExcept(byte.MaxValue));

        static ReadOnlySpan<byte> WhitePixels()
        {
            var texture = new PixelTexture(512, 512);
            texture.Clear(Color.White);
            return texture.Rgba;
        }
    }

    [Fact]
    public void APictureLargerThanItsPlaceIsRefusedAndOneThatFitsIsNeverTooLongToRead()
    {
        // Noise is what compresses worst, so no picture of this size that the game saves needs more bytes.
        using var noise = new SKBitmap(new SKImageInfo(301, 157, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // The fixed seed gives the same noise, and so the same length of PNG, on each run.
        new Random(7).NextBytes(noise.GetPixelSpan());
        var picture = new PixelTexture(301, 157);
        using var image = SKImage.FromBitmap(noise);
        picture.Draw(canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
        byte[] png = picture.EncodePng();
        long most = PixelTexture.MostPngBytes(new(301, 157));
        // The lower bound keeps the limit from being uselessly generous: even the worst picture
        // must fill at least half of it.
        Assert.InRange(png.Length, most / 2, most);
        // A place 300.5 wide still takes 301 pixels, as part of a pixel counts as a whole one. A
        // place one whole pixel too narrow or too low gives null.
        Assert.Equal((301, 157), (PixelTexture.Decode(png, new(301, 157))!.Width, PixelTexture.Decode(png, new(300.5f, 157))!.Height));
        Assert.Null(PixelTexture.Decode(png, new(300, 157)));
        Assert.Null(PixelTexture.Decode(png, new(301, 156)));
    }

    [Fact]
    public void StampsHeldBackLandAsTheyWouldOneByOne() => Fresh.Run(static () => WithSheet(sheet =>
    {
        var brush = sheet.Sprite("dot").Texture;
        // The targets alternate, so stamps sorted by mask must still keep their order within each
        // one. Those at (-8, 30) and (40, 40) reach over the edge of their masks, and one is half
        // transparent.
        var strokes = new (int Target, Vector2 At, Color Tint)[]
        {
            (0, new(2, 3), Color.Hex(0xff0000)), (1, new(20, 10), Color.White), (0, new(9, 5), Color.Hex(0x00ff00) with { A = 0.5f }),
            (2, new(-8, 30), Color.Hex(0x0000ff)), (0, new(40, 40), Color.White), (1, new(12, 12), Color.Hex(0xffff00)),
        };
        PixelTexture[] Masks() => [new(48, 48), new(48, 48), new(48, 48)];
        void StampInto(PixelTexture[] masks) =>
            Array.ForEach(strokes, stroke => masks[stroke.Target].Stamp(brush, stroke.At, new(24, 20), stroke.Tint));

        // Both sets start from new masks, so that nothing stamped in the first round can show in
        // the second.
        var oneByOne = Masks();
        StampInto(oneByOne);
        var together = Masks();
        using (PixelTexture.Together())
        {
            StampInto(together);
            // Nothing has landed yet while the stamps are held back; they land when the using
            // block ends.
            Assert.All(together, mask => Assert.Equal(0, mask.ShareAbove(0)));
            // Holding back cannot be nested: a second call throws while the first is still open.
            Assert.Throws<InvalidOperationException>(PixelTexture.Together);
        }

        // Without this, masks that had all stayed empty would pass the comparison below.
        Assert.All(oneByOne, mask => Assert.True(mask.ShareAbove(0) > 0));
        Assert.All(oneByOne.Zip(together), pair => Assert.True(pair.First.Rgba.SequenceEqual(pair.Second.Rgba)));
    }));

    [Fact]
    public void CopiesDrawnTogetherLookAsTheyWouldOneByOne() => Fresh.Run(static () => WithSheet(sheet =>
    {
        // Overlapping and in order, turned both ways, tinted and faded, with a skewed one and another picture between.
        var (dot, ring) = (sheet.Sprite("dot"), sheet.Sprite("ring"));
        // Kept apart because its skew goes on the left of the product, where it acts before the
        // turn and the move.
        var skewed = Placed(dot, 200, new(0.4f, 0.5f), new(1, 1, 1, 0.9f));
        SpriteCopy[] copies =
        [
            Placed(dot, 0, new(-0.5f, 0.3f), Color.White),
            Placed(dot, 30, new(-0.2f, 0.1f), new(1, 0.5f, 0.2f, 0.8f)),
            Placed(dot, -100, new(0.3f, -0.4f), new(0.2f, 0.4f, 1, 0.5f), size: 2.5f),
            Placed(ring, 45, new(0.1f, 0.2f), Color.White),
            skewed with { Placing = Matrix3x2.CreateSkew(0.6f, 0) * skewed.Placing },
            Placed(dot, 75, new(0.5f, 0.3f), new(0, 1, 0.5f, 0.7f), size: 0.6f),
        ];

        var together = PictureOf(painter => painter.DrawCopies(copies));
        var oneByOne = PictureOf(painter =>
        {
            foreach (var (sprite, area, placing, tint) in copies)
            {
                // Setting Tint replaces the one PictureOf gave the painter, so that one is
                // multiplied in here by hand. DrawCopies is expected to do the same by itself.
                painter.Tint = new Color(0.9f, 0.9f, 1, 0.9f) * tint;
                int saved = painter.Canvas.Save();
                painter.Transform(placing);
                painter.DrawSprite(sprite, area);
                // Undoes this copy's placing, or the next one would be placed relative to it.
                painter.Canvas.RestoreToCount(saved);
            }
        });

        Assert.All(together.Zip(oneByOne), pair =>
        {
            // Up to three levels of 255 may differ, as the two ways need not round edges and
            // blends alike.
            Assert.InRange(pair.First.Red - pair.Second.Red, -3, 3);
            Assert.InRange(pair.First.Green - pair.Second.Green, -3, 3);
            Assert.InRange(pair.First.Blue - pair.Second.Blue, -3, 3);
        });
        // Two blank pictures would also agree, so the picture must hold a fair number of colours.
        Assert.True(together.Distinct().Count() > 20);

        static SpriteCopy Placed(Sprite sprite, float degrees, Vector2 at, Color tint, float size = 1.5f) =>
            new(sprite, Rect.Around(default, new(size, size)),
                Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(at), tint);

        static SKColor[] PictureOf(Action<Painter> draw)
        {
            using var surface = SKSurface.Create(new SKImageInfo(96, 96));
            surface.Canvas.Clear(SKColors.Gray);
            surface.Canvas.Translate(48, 48);
            // Makes 32 pixels a unit with y upwards, so the 96 pixels show 3 by 3 units about the
            // origin.
            surface.Canvas.Scale(32, -32);
            using var painter = new Painter(surface.Canvas, mayStandIn: false) { Tint = new(0.9f, 0.9f, 1, 0.9f) };
            draw(painter);
            using var image = surface.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Pixels;
        }
    }));

    [Fact]
    public void SmallSpritesDrawnTogetherLookAsTheyWouldOneByOne() => Fresh.Run(static () => WithSheet(sheet =>
    {
        var camera = Stage.Add(new("camera")).Add(new Camera { Size = 2, Background = Color.Hex(0x204060) });
        var dots = new (bool IsSkewed, Vector2 At, float Degrees, Color Tint)[]
        {
            (false, new(-1.2f, 0.8f), 0, Color.White),
            (false, new(-0.9f, 0.5f), 30, new(1, 0.5f, 0.2f, 0.8f)),
            (false, new(-0.4f, 0.6f), -100, new(0.2f, 0.4f, 1, 0.5f)),
            (true, new(0.2f, -0.3f), 20, Color.White),
            (false, new(0.3f, -0.5f), 75, new(0, 1, 0.5f, 0.7f)),
            (false, new(0.5f, -0.7f), 10, Color.White),
        };

        // Within a clip that is not the whole picture's, each is drawn on its own.
        byte[] Picture(bool isClipped)
        {
            var scene = Stage.Add(new("scene"));
            if (isClipped)
            {
                // The camera sees 4 by 4 units, so this clip leaves out a margin of 0.1 on each
                // side.
                scene.Add(new ClipArea { ClipRect = Rect.Around(default, new(3.8f, 3.8f)) });
            }

            var skewing = scene.AddChild("skewing");
            // A child turned inside a parent that is scaled unevenly comes out skewed, which no
            // turn and size of its own could give.
            skewing.LocalScale = new(1.6f, 0.7f);
            skewing.Rotation = 35;
            for (int i = 0; i < dots.Length; i++)
            {
                var (isSkewed, at, degrees, tint) = dots[i];
                // Leaves odd orders free: the dots get 0, 2, 4 and so on, and the ring at 5 falls
                // between the third and the fourth, so the dots cannot all be drawn in one go
                // without changing the picture.
                var dot = (isSkewed ? skewing : scene).AddSprite(sheet.Sprite("dot"), at, scale: 0.8f, order: i * 2);
                dot.Obj.Rotation = degrees;
                dot.Color = tint;
            }

            scene.AddSprite(sheet.Sprite("ring"), new(-0.6f, 0.2f), scale: 0.5f, order: 5);
            var picture = camera.Photograph(64, 64).Rgba.ToArray();
            // The scene stays on the stage, so it is switched off to keep it out of the next
            // picture.
            scene.Active = false;
            return picture;
        }

        var together = Picture(isClipped: false);
        var oneByOne = Picture(isClipped: true);
        Assert.All(together.Zip(oneByOne), pair => Assert.InRange(pair.First - pair.Second, -3, 3));
        Assert.True(together.Chunk(4).DistinctBy(Convert.ToHexString).Count() > 20);
    }));

    [Fact]
    public void ASheetMeasuresWhatIsPaintedAndReadsMarksInWorldUnits() => Fresh.Run(static () => WithSheet(sheet =>
    {
        // With half its stroke of 36 the ring reaches 98 units from (200, -300), so its paint
        // spans 1.02 to 2.98 across, which the sheet gives as 1 to 3. Measured without the stroke
        // it would be only 1.2 to 2.8.
        Assert.Equal(new(new(1, 2), new(3, 4)), sheet.Area("ring"));
        // The circle is far larger than the clip, so only the clip's rectangle counts: 0 to 100
        // across and -400 to -200 down.
        Assert.Equal(new(new(0, 2), new(1, 4)), sheet.Area("clipped"));
        Assert.Equal(sheet.Area("body"), sheet.Area("dot"));
        // The marks come in the order of their numbers, with y turned over: (100, -200) becomes
        // (1, 2).
        Assert.Equal([new(1, 2), new(3, 0)], sheet.Points("hole"));
        Assert.Throws<KeyNotFoundException>(() => sheet.Sprite("tail"));
    }));

    [Fact]
    public void ThemesMasksAndOrderDecideThePixels() => Fresh.Run(static () => WithSheet(sheet =>
    {
        var scene = Stage.Add(new("scene"));
        var camera = scene.Add(new Camera { Size = 1, Background = Color.Black });
        string Corners()
        {
            var photo = camera.Photograph(20, 20);
            // The first is in the lower left, where only the body is, and the second in the upper
            // right, where the dot is too.
            return $"{ColorAt(photo, 5, 15)} {ColorAt(photo, 15, 5)}";
        }

        // The dot's own order of 99 counts only within its group. The group's -1 puts it behind
        // the body, so both pixels are blue.
        var dot = scene.AddGroup("group", order: -1).Place(sheet.Sprite("dot"), order: 99);
        var body = scene.Place(sheet.Themed("skin2").Sprite("card"));
        Assert.Equal("0000FF 0000FF", Corners());

        // The layer outranks the order: the group still has -1 but now comes in front.
        dot.Obj.Parent!.Get<SortingGroup>().SortingLayer = SortingLayer.Role;
        Assert.Equal("0000FF 00FF00", Corners());

        // The dot is no longer drawn itself, yet its sprite still serves as the mask, and the body
        // shows only where the dot has paint.
        dot.Enabled = false;
        body.MaskedBy = scene.Add(new SpriteMask { Sprite = dot.Sprite });
        Assert.Equal("000000 0000FF", Corners());

        body.MaskedBy = null;
        // The material masks the other way round, cutting the dot out of the body. MaskedBy is
        // cleared first, since the two masks together would leave nothing.
        body.Material = Materials.Load("SpriteMask").Copy().Set("_MaskTex", dot.Sprite!.Texture).Set("_MaskReverse", 1);
        Assert.Equal("0000FF 000000", Corners());
    }));

    [Fact]
    public void ADrawingTurnsAndScalesAboutAPointMovesAndKeepsItsPlaceInALargerFrame() => Fresh.Run(static () => WithSheet(sheet =>
    {
        var scene = Stage.Add(new("scene"));
        var camera = scene.Add(new Camera { Size = 1, Background = Color.White });
        var spotted = Sprite.Stack("spotted", sheet.Sprite("body"), sheet.Sprite("dot"));
        // Moves the point (0, 0) to (10, 0) and turns by 90 degrees about it, anticlockwise: the
        // dot goes from the upper right to the upper left, to (9.5, 0.5).
        var turned = spotted.Moved(default, new(10, 0), 90);
        camera.Obj.Position = new(10, 0);
        var placed = scene.Place(turned);
        var photo = camera.Photograph(20, 20);
        // The view starts at x = 9 with 10 pixels to a unit, so the dot's middle is at pixel (5,
        // 5). Unturned, it would be at (15, 5).
        Assert.Equal("00FF00 FF0000", $"{ColorAt(photo, 5, 5)} {ColorAt(photo, 15, 5)}");

        placed.Obj.Destroy();
        // The larger frame is centred on the same point, so the drawing must keep its place in the
        // world and only gain clear space around it.
        var framed = turned.Framed(Rect.Around(new(10, 0), new(4, 6)));
        Assert.Equal(new(4, 6), framed.Size);
        placed = scene.Place(framed);
        camera.Size = 3;
        photo = camera.Photograph(20, 30);
        // The view now spans x from 8 to 12 at 5 pixels a unit. The dot at (9.5, 0.5) falls on
        // pixel (7, 12), the square begins at column 5 and row 10, and (2, 2) is in the clear
        // border.
        Assert.Equal("FFFFFF 00FF00 FF0000", $"{ColorAt(photo, 2, 2)} {ColorAt(photo, 7, 12)} {ColorAt(photo, 12, 13)}");

        // Twice as large about its middle: the square reaches from 8 to 12, and the dot lies at (11, 1).
        placed.Obj.Destroy();
        scene.Place(spotted.Moved(default, new(10, 0), scale: 2));
        photo = camera.Photograph(20, 20);
        Assert.Equal("00FF00 FF0000 FFFFFF", $"{ColorAt(photo, 13, 6)} {ColorAt(photo, 16, 10)} {ColorAt(photo, 19, 10)}");
    }));

    [Fact]
    public void SparingWhatIsHiddenOrClearLeavesNoHoles() => Fresh.Run(static () => WithSheet(sheet =>
    {
        var scene = Stage.Add(new("scene"));
        var camera = scene.Add(new Camera { Size = 1, Background = Color.White });
        scene.AddSprite(sheet.Sprite("body"));
        var front = scene.AddSprite(sheet.Sprite("ring"), scale: 0.8f, order: 1);

        // Red behind black and nothing else: any green is the background showing through.
        foreach (var (degrees, alpha, ring) in new[] { (0, 1, "000000"), (30, 1, "000000"), (0, 0.5f, "(7F|80)0000") })
        {
            // Turned by 30 degrees, the ring's edges cross the pixels differently, which tries the
            // seams between what is drawn and what is spared.
            front.Obj.LocalRotation = degrees;
            front.Alpha = alpha;
            var photo = camera.Photograph(480, 480);
            // Neither red nor black has any green, so even an edge pixel with a trace of white
            // would be found.
            Assert.DoesNotContain(photo.Rgba.ToArray().Chunk(4), pixel => pixel[1] > 0);
            // At 240 pixels a unit and scale 0.8 the ring's paint lies between about 119 and 188
            // pixels from the middle, so a circle of 178 runs inside it all the way round. Half
            // transparent black over red leaves 7F or 80 of the red.
            Assert.All(Enumerable.Range(0, 360).Select(turn => new Vector2(240) + new Vector2(178, 0).Rotated(turn)), onRing =>
                Assert.Matches(ring, ColorAt(photo, (int)onRing.X, (int)onRing.Y)));
        }
    }));

    [Fact]
    public void APhotoTakenForLaterShowsTheMomentItWasTaken() => Fresh.Run(static () =>
    {
        var scene = Stage.Add(new("scene"));
        var camera = scene.Add(new Camera { Size = 1, Background = Color.Black });
        var paint = new PixelTexture(200, 200);
        paint.Clear(Color.Hex(0xff0000));
        scene.AddSprite(new Sprite("paint", paint));

        var later = camera.PhotographLater(20, 20);
        // Changes the texture after the photo was asked for but before it is drawn. The photo
        // drawn at once shows blue, and the later one must still show red.
        paint.Clear(Color.Hex(0x0000ff));
        Assert.Equal("0000FF", ColorAt(camera.Photograph(20, 20), 10, 10));
        Assert.Equal("FF0000", ColorAt(Task.Run(later).Result, 10, 10));
    });

    [Fact]
    public void ADrawingMadeOnlyForAPhotoTakenForLaterLooksAsIfItWereAtHand() => Fresh.Run(static () => WithSheet(sheet =>
    {
        var scene = Stage.Add(new("scene"));
        var camera = scene.Add(new Camera { Size = 2.5f, Background = Color.White });
        scene.AddSprite(sheet.Sprite("ring"), scale: 0.7f).Obj.LocalRotation = 20;
        scene.AddSprite(sheet.Themed("skin2").Sprite("body"), new(-1, 0.5f));

        // Asked for before anything has been drawn to the screen, so the sprites' pictures must be
        // made for this photo alone.
        var later = camera.PhotographLater(300, 300);
        var atOnce = camera.Photograph(300, 300);
        Assert.True(atOnce.Rgba.SequenceEqual(Task.Run(later).Result.Rgba));
        // The pixel lies at about (-1, 0.5), the middle of the blue body, and shows that the equal
        // photos are not both empty.
        Assert.Equal("0000FF", ColorAt(atOnce, 90, 120));
    }));

    [Fact]
    public void APhotoTakenForLaterIsTheSameWhateverTheScreenHasDrawn() => Fresh.Run(static () => WithSheet(sheet =>
    {
        var scene = Stage.Add(new("scene"));
        var camera = scene.Add(new Camera { Size = 2.5f, Background = Color.White });
        scene.AddSprite(sheet.Sprite("ring"), new(-0.4f, 0.3f), scale: 0.9f).Obj.LocalRotation = 20;
        scene.AddSprite(sheet.Sprite("body"), order: 1).Obj.LocalRotation = 35;
        scene.AddSprite(sheet.Sprite("dot"), new(0.3f, -0.2f), order: 2);

        var before = Task.Run(camera.PhotographLater(300, 300)).Result;
        // Only the drawing matters here, for whatever it leaves behind; the photo itself is
        // dropped.
        camera.Photograph(300, 300);
        var after = Task.Run(camera.PhotographLater(300, 300)).Result;
        Assert.True(before.Rgba.SequenceEqual(after.Rgba));
    }));

    [Fact]
    public void WhatHidesTheSceneFromOnePlaceUncoversItWhenItMoves() => Fresh.Run(static () => WithSheet(sheet =>
    {
        var scene = Stage.Add(new("scene"));
        var camera = scene.Add(new Camera { Size = 1, Background = Color.White });
        scene.AddSprite(sheet.Sprite("body"));
        var blue = sheet.Themed("skin2").Sprite("body");
        var front = scene.AddSprite(blue, order: 1);
        string Halves()
        {
            var photo = camera.Photograph(40, 40);
            // The two pixels lie at about x = -0.73 and x = 0.78, one in each half of the view.
            return $"{ColorAt(photo, 5, 20)} {ColorAt(photo, 35, 20)}";
        }

        // Drawn a few times in one place, and then elsewhere, also beside a copy of itself.
        Assert.All(Enumerable.Range(0, 3).Select(_ => Halves()), halves => Assert.Equal("0000FF 0000FF", halves));
        // The front now covers x from 0.5 to 2.5, so the red body must come back on the left,
        // though it was wholly hidden in the pictures before.
        front.Obj.LocalPosition = new(1.5f, 0);
        Assert.Equal("FF0000 0000FF", Halves());
        scene.AddSprite(blue, order: 1).Obj.LocalPosition = new(-1.5f, 0);
        Assert.Equal("0000FF 0000FF", Halves());
        // From 2 to 4 it is out of view, while its copy still covers the left from -2.5 to -0.5.
        front.Obj.LocalPosition = new(3, 0);
        Assert.Equal("0000FF FF0000", Halves());
    }));

    [Fact]
    public void ACopyOfWhatStaysStillChangesWithIt() => Fresh.Run(static () => WithSheet(sheet =>
    {
        var scene = Stage.Add(new("scene"));
        var camera = scene.Add(new Camera { Size = 2, Background = Color.White });
        var back = scene.AddSprite(sheet.Sprite("body"));
        var ring = scene.AddSprite(sheet.Sprite("ring"), order: 2);
        var front = scene.AddSprite(sheet.Themed("skin2").Sprite("body"), new(0.5f, 0.5f), scale: 0.5f, order: 3);
        SpriteRenderer? under = null;
        // Each change builds on the scene that the ones before it left, so their order matters:
        // the last two share the dot in under, which is null until the first of them sets it.
        var changes = new (string What, Action Change, Action? EachFrame)[]
        {
            ("something in front moves", () => front.Obj.LocalPosition += new Vector2(0.4f, 0), () => front.Obj.LocalPosition += new Vector2(0, -0.1f)),
            ("a colour", () => back.Color = Color.Hex(0x808080), null),
            ("a picture", () => ring.Sprite = sheet.Sprite("dot"), null),
            ("a size", () => ring.Size *= 1.5f, null),
            ("something comes", () => scene.AddSprite(sheet.Sprite("ring"), new(-0.5f, 0), order: 1), null),
            ("something goes", () => back.Enabled = false, null),
            ("the view", () => camera.Obj.LocalPosition = new(0.3f, 0.2f), null),

            // A ring's bounds lie over what moves in its hole, but its paint does not until that moves under it.
            ("something moves in a gap in what stays still", () =>
            {
                scene.AddSprite(sheet.Sprite("ring"), new(0.3f, 0.2f), scale: 2, order: 2);
                // The dot's paint starts at the very middle of the ring's hole, whose radius is
                // 1.24, and drifts only 0.08 in eight frames. The next entry moves it 0.15 a
                // frame, so by the last picture it is 1.13 from the middle and, with its radius of
                // 0.2, reaches under the ring.
                under = scene.AddSprite(sheet.Sprite("dot"), new(0.05f, -0.05f), scale: 0.5f, order: 1);
            }, () => under!.Obj.LocalPosition += new Vector2(0.01f, 0)),
            ("something moves under what stays still", () => { }, () => under!.Obj.LocalPosition += new Vector2(0.15f, 0)),
        };

        // Each picture of one window is drawn as a new window would draw it, however long the scene stood still before.
        using var window = SKSurface.Create(new SKImageInfo(64, 64));
        // Compares before each move, so frame 0 shows the change itself and the later frames
        // whatever the window has kept since.
        void DrawnRightFor(string what, Action? eachFrame)
        {
            for (int frame = 0; frame < 8; frame++)
            {
                // The window is the same surface throughout, while null gets a new one for each
                // picture.
                Assert.True(PictureIn(window).SequenceEqual(PictureIn(null)), $"{frame} frames after {what}");
                eachFrame?.Invoke();
            }
        }

        // Lets the scene stand still for eight frames first, so the first change already meets a
        // window that has been drawn repeatedly.
        DrawnRightFor("nothing", null);
        foreach (var (what, change, eachFrame) in changes)
        {
            change();
            DrawnRightFor(what, eachFrame);
        }
    }));

    private sealed class ClipArea : Component, IClipArea
    {
        public Rect ClipRect { get; init; }
    }

    private static SKColor[] PictureIn(SKSurface? window)
    {
        // Only a surface made here is disposed here; a window passed in stays the caller's, and
        // fresh is then null, which using allows.
        using var fresh = window is null ? SKSurface.Create(new SKImageInfo(64, 64)) : null;
        var surface = window ?? fresh!;
        surface.Canvas.Clear(SKColors.Black);
        Compositor.Draw(surface, SKRectI.Create(64, 64), mayStandIn: false);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    /// <summary>
    /// Reads red, green and blue as six hex digits and leaves out alpha. Rows count from the top:
    /// in a photo 20 wide, (5, 15) starts at byte 4 * (15 * 20 + 5) = 1220.
    /// </summary>
    private static string ColorAt(PixelTexture photo, int x, int y) =>
        Convert.ToHexString(photo.Rgba.Slice(4 * ((y * photo.Width) + x), 3));

    private static void WithSheet(Action<Sheet> test)
    {
        using var folder = new TempFolder();
        string path = Path.Combine(folder.Path, "sheet.svg");
        File.WriteAllText(path, Drawing);
        // Runs the test before the folder is disposed, so the sheet's file is there for as long as
        // the test uses it.
        test(Sheet.Load(path));
    }
}
