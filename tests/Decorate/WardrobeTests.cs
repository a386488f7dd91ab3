/*
 * Checks the wardrobe's racks against the prize list, and its pictures by their pixels and
 * positions. ShareOf measures how much of a picture has exactly one colour, which serves both the
 * spray cans and the themed sheet.
 */
using Bonkaro.Content.Decorate;
using Bonkaro.Tests.Framework;

namespace Bonkaro.Tests.Decorate;

public sealed class WardrobeTests
{
    [Fact]
    public void EveryPrizeHasItsPictureAndEveryRackBeginsWithTwoFreeCards() => Fresh.Run(static () =>
    {
        using var game = TestGame.AtTitle();
        var prizes = ConfigMgr.Ins.AdConfig.DIYIcon;
        var icons = Assets.Catalog.Get<SpriteAtlas>(StrConst.DiyAtlas).GetSprites();

        Assert.Empty(prizes.Except(icons.Select(Util.GetIconName)));
        Assert.Equal(8, Util.GetIcon(icons).Count);
        Assert.Empty(Util.GetIcon(icons).Select(Util.GetIconName).Except(prizes));
        Assert.All(Wardrobe.Racks, rack =>
        {
            // Pictures must be numbered 1, 2, 3 and so on in rack order, without gaps.
            Assert.Equal(Enumerable.Range(1, rack.Names.Count), rack.Icons().Select(Util.GetSpriteNameIndex));
            Assert.Empty(rack.Names.Take(2).Intersect(prizes));
        });
        // At least one brain of devil nature must be free.
        Assert.Contains(Wardrobe.Brains.Names.Except(prizes), name => Util.GetRoleNature(name) == ERoleNature.Devil);
    });

    [Fact]
    public void EachCanSpraysTheColourOnItsCard() => Fresh.Run(static () =>
        Assert.All(Wardrobe.Colours.Icons().Zip(SprayCan.Paints), can =>
            Assert.True(ShareOf(can.Second, can.First) > 0.1f, can.First.Name)));

    [Fact]
    public void EyesLandOnTheirMarksAtAnySpacingAndScale() => Fresh.Run(static () =>
    {
        var (left, right) = (new Vector2(-3, 14), new Vector2(7, 15));
        var head = new SceneObject("head") { LocalPosition = new(2, 9) };

        // The marks are in world space while the head stands at (2, 9), so eyes placed by local
        // coordinates would miss by that offset.
        var pair = Wardrobe.Eyes.Fit(head, left, right, scale: 1.4f)[0].Obj.AllInTree<SpriteRenderer>().ToList();

        Assert.InRange(pair[0].WorldBounds.Center.DistanceTo(left), 0, 0.05f);
        Assert.InRange(pair[1].WorldBounds.Center.DistanceTo(right), 0, 0.05f);
    });

    [Fact]
    public void AThemeReachesAShapeThatIsShownThroughUse() => Fresh.Run(static () =>
    {
        var body = Sheet.Load("care/role1/body");
        var honey = Color.Hex(0xe9b170);

        Assert.InRange(ShareOf(honey, body.Sprite("card")), 0.2f, 1);
        // The plain card is at least a fifth honey; under the theme at most one pixel in a
        // thousand may keep that colour.
        Assert.InRange(ShareOf(honey, body.Themed("skin4").Sprite("card")), 0, 0.001f);
    });

    /// <summary>
    /// Compares all four bytes of each pixel, so blended edges do not count, while transparent
    /// pixels still count towards the total.
    /// </summary>
    private static float ShareOf(Color colour, Sprite picture)
    {
        var (wanted, pixels) = (colour.ToSkia(), PixelTexture.CopyOf(picture.Texture).Rgba.ToArray().Chunk(4).ToList());
        byte[] rgba = [wanted.Red, wanted.Green, wanted.Blue, wanted.Alpha];
        return pixels.Count(pixel => pixel.SequenceEqual(rgba)) / (float)pixels.Count;
    }
}
