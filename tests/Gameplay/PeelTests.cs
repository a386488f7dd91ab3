/*
 * Checks the two tools that let a player peel a sticker off, one placing its page in screen
 * coordinates and the other in the world. WithSticker prepares a camera and a sprite at (1, 1),
 * the tool lays a peel over it, and Pull drags it with queued touches. Callbacks record when a
 * pull starts and when the peel is gone.
 */
using Bonkaro.Content.Framework;
using Bonkaro.Tests.Framework;

namespace Bonkaro.Tests.Gameplay;

public sealed class PeelTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APeelCoversItsSpriteFallsBackFromATugAndIsGoneWhenItReports(bool isOnScreen) => Fresh.Run(
        static (bool isOnScreen) => WithSticker(sticker =>
        {
            SceneObject? peel = null;
            List<string> calls = [];
            // The peel must already be marked for removal when the report comes, so the order is
            // recorded with it.
            void Finished() => calls.Add(peel!.IsDoomed ? "finished" : "finished too early");
            if (isOnScreen)
            {
                TearOffTool.OnInit(sticker, Finished, () => calls.Add("started"), made => peel = made);
            }
            else
            {
                TearOffPlus.OnInit(sticker, Finished, () => calls.Add("started"), made => peel = made);
            }

            Fresh.Seconds(1);
            var book = peel!.Get<RectTransform>().WorldRect;
            Vector2 InWorld(Vector2 corner) => isOnScreen ? Camera.Main!.ScreenToWorld(corner) : corner;
            // The sprite's 200 by 300 pixels make 2 by 3 units, spanning (0, -0.5) to (2, 2.5).
            // The page area is twice as wide, reaching to x = 4.
            Assert.Equal(0, InWorld(book.Min).DistanceTo(new(0, -0.5f)) + InWorld(book.Max).DistanceTo(new(4, 2.5f)), 0.01f);

            // A tug of 0.3 units starts the peel, which then falls back without reporting.
            Pull(new(0.3f, 0));
            Assert.Equal(["started"], calls);
            Pull(new(0, -1.5f));
            // The longer pull starts it anew, hence the second "started" before "finished".
            Assert.Equal(["started", "started", "finished"], calls);
        }),
        isOnScreen);

    [Fact]
    public void ClearRemovesThePeelsThatAreLeftWithoutAReport() => Fresh.Run(static () => WithSticker(sticker =>
    {
        int finished = 0;
        TearOffPlus.OnInit(sticker, () => finished++);
        TearOffPlus.OnInit(sticker, () => finished++);
        Fresh.Frames(2);
        // Two peels lie on the same sticker, and this pull finishes just one of them.
        Pull(new(3, 0));

        TearOffPlus.Clear();
        Fresh.Seconds(1);
        Assert.Empty(Stage.Running<PageCurl>());
        // Clear removes the other peel without calling its callback, so the count stays at 1.
        Assert.Equal(1, finished);
    }));

    private static void Pull(Vector2 by)
    {
        Vector2 At(float share) => Camera.Main!.WorldToScreen(Vector2.One + (by * share));
        Input.QueuePress(0, At(0));
        // One frame for each position makes the drag a movement over time instead of a single
        // jump.
        foreach (float share in (float[])[0, 0.9f, 1])
        {
            Input.QueueMove(0, At(share));
            Fresh.Frames();
        }

        Input.QueueRelease(0, At(1));
        // Gives the peel time to fall back or to come off before the caller checks.
        Fresh.Seconds(1);
    }

    private static void WithSticker(Action<SpriteRenderer> test)
    {
        using var game = TestGame.AtTitle();
        UIMgr.Ins.OnClose<StartGameUI>();
        // The title screen needs time to go, so that it no longer lies over the sticker.
        Fresh.Seconds(1);
        Stage.Add(Cameras.Game(default, 5));
        var sticker = Stage.Add(new("sticker") { LocalPosition = Vector2.One });
        test(sticker.Add(new SpriteRenderer { Sprite = new("sticker", new PixelTexture(200, 300)) }));
    }
}
