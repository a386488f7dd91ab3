/*
 * Checks two components that scale scene objects to fit: XGuangJi opens and closes a framed view,
 * and AutoScaleSpriteRenderer stretches a sprite between two objects. Each test builds its objects
 * on the Stage and lets time pass before measuring the result.
 */
namespace Bonkaro.Tests.Gameplay;

public sealed class StretchingTests
{
    [Fact]
    public void TheXRayWindowFillsItsFrame() => Fresh.Run(static () =>
    {
        var frame = Stage.Add(new SceneObject("XGuangJi"));
        frame.Add(new SpriteRenderer { Size = new(3.68f, 4.3f) });
        var view = frame.AddChild("View");
        var viewer = frame.Add(new XGuangJi());
        bool isOpen = false;

        viewer.Show(() => isOpen = true);
        // Read before any time passes: the frame starts from nothing while the view inside already
        // has its full scale.
        Assert.Equal(Vector2.Zero, frame.LocalScale);
        Assert.Equal(0, view.LocalScale.DistanceTo(new(8, 10)), 0.001f);
        Fresh.Seconds(0.6f);
        Assert.True(isOpen);

        viewer.Hide();
        Fresh.Seconds(0.6f);
        Assert.Equal(Vector2.Zero, frame.LocalScale);
    });

    [Theory]
    [InlineData(0f, 6f, 0f)]
    [InlineData(6f, 0f, -90f)]
    [InlineData(-3f, -3f, 135f)]
    public void AStretchedSpriteEndsOnItsTwoObjects(float x, float y, float angle) => Fresh.Run(
        static (float x, float y, float angle) =>
        {
            var holder = Stage.Add(new SceneObject("holder") { LocalScale = new(2) });
            var (top, bottom, band) = (holder.AddAt("top", new(x, y)), holder.AddChild("bottom"), holder.AddChild("band"));
            band.Add(new SpriteRenderer { Size = new(1, 4) });
            band.Add(new AutoScaleSpriteRenderer { transTopBind = top, transBottomBind = bottom });
            Fresh.Frames();

            Assert.Equal(angle, band.Rotation, 0.01f);
            // The sprite is 4 high, so its ends are at local y 2 and -2. With top at (0, 6) the
            // band needs a scale of 1.5, as 4 × 1.5 × the holder's 2 gives the 12 world units
            // between the objects.
            Assert.Equal(0, band.ToWorld(new(0, 2)).DistanceTo(top.Position), 0.001f);
            Assert.Equal(0, band.ToWorld(new(0, -2)).DistanceTo(bottom.Position), 0.001f);
        },
        x, y, angle);
}
