/*
 * Builds the wheel screen: a still stand with a ring of lamps, a disc that turns, and a pointer
 * that watches it. Around makes the spokes for both lamps and gifts, so one mark on the sheet
 * serves every seat. Lamps hang from the body and stay put; gifts hang from the disc and turn with
 * it. ZhuanPanUI receives the lists in spoke order, clockwise from the top.
 */
using Bonkaro.Game.Rewards;
using static Bonkaro.Content.Gameplay.Widgets;

namespace Bonkaro.Content.Rewards;

/// <summary>The prize wheel on a winter night.</summary>
public static class WheelScreen
{
    private const int Lamps = 16;

    private static Sheet Art => Sheet.Load("rewards/wheel");

    public static SceneObject Build()
    {
        var screen = NewScreen("ZhuanPanUI");
        screen.Drawn(Art, "winter").RaycastTarget = true;
        screen.Snow();
        var body = screen.Box("body");
        body.Add(new PopIn());
        body.Drawn(Art, "stand");
        var axle = Art.PixelPoint("disc");
        // With 16 lamps the spokes are turned by -11.25, -33.75 and so on, in steps of 22.5
        // degrees. Taking the axle from the seat's place gives an offset that each spoke carries
        // round.
        var lamps = Around(body.AddChild("lamps", axle), Lamps)
            .ConvertAll(seat => seat.Picture(Art.Sprite("lamp"), Art.PixelPoint("lamp-seat") - axle));
        // Lamps 0, 2, up to 14 start invisible, which leaves every other one showing.
        foreach (var lamp in lamps.Where((_, i) => i % 2 == 0))
        {
            lamp.Alpha = 0;
        }

        var disc = body.Drawn(Art, "disc");
        var slots = Around(disc.Obj, ZhuanPanUI.Slots);
        // Spokes start at the axle, so the area drawn on the sheet has to be counted from there.
        var gift = Art.PixelArea("gift").Shifted(-axle);
        body.Drawn(Art, "hub");
        body.Drawn(Art, "pointer").Obj.Add(new WheelPointer { wheel = disc.Obj, tick = Sounds.Peg });
        var spin = body.BareButton("spin", Art.PixelArea("spin-button")).Beckoning();
        spin.Face!.Picture(Art.Sprite("spin-button"));
        // Both lists of pictures come from the same slots, so one index means the same sector in
        // each, with the "won" mark lying over the gift. The title must keep an id, since only
        // then does it have a LocalizedText to get. The two notes share one place, and the second
        // starts hidden.
        screen.Add(new ZhuanPanUI
        {
            zhuanPan = disc,
            notLiangDeng = lamps,
            giftImg = slots.ConvertAll(slot => slot.Holder(gift)),
            getGiftImg = slots.ConvertAll(slot => slot.Picture(Art.Sprite("won"), gift.Center).Hidden()),
            onClickzhuanDongBtn = spin,
            btnImg = spin.Face!.Picture(Part("video"), new(150, 130)),
            onClickCloseBtn = body.RoundButton("close", Art.PixelPoint("close"), 180),
            titleTxt = body.Ribbon("PrizeWheel", Art.PixelPoint("title")).Obj.Get<LocalizedText>(),
            notAllTxt = body.Label("EverySpinWins", Art.PixelArea("note"), 68),
            allTxt = body.Label("FindThemInDressUp", Art.PixelArea("note"), 68).Hidden(),
        });
        return screen;
    }

    // Spokes through the middles of equal sectors, clockwise from the top.
    private static List<SceneObject> Around(SceneObject centre, int count) => Enumerable.Range(0, count)
        .Select(i => centre.AddChild(new SceneObject($"spoke-{i + 1}") { LocalRotation = (i + 0.5f) * -360 / count }))
        .ToList();
}
