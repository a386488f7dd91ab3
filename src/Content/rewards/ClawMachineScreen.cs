/*
 * Builds the claw machine's template and wires its buttons to the ZhuaWaWaUI component that runs
 * it. Build adds layers from back to front, so the order of its calls decides what covers what:
 * toys, then the claw, then the body of the case. HangClaw makes the moving hook and AddClaw
 * dresses it with the fingers and faces. The hook is shared: ZhuaWaWaUI holds its transform, and
 * the Trolley copies its x.
 */
using Bonkaro.Game.Rewards;
using static Bonkaro.Content.Gameplay.Widgets;

namespace Bonkaro.Content.Rewards;

/// <summary>A glass case full of toys, the claw above them and the desk that steers it.</summary>
public static class ClawMachineScreen
{
    // The claw may travel the whole canvas; its gantry is scaled so that this keeps it behind the glass.
    private const float GantryScale = 0.6f;

    private static Sheet Art => Sheet.Load("rewards/claw-machine");

    public static SceneObject Build()
    {
        var screen = NewScreen("ZhuaWaWaUI");
        screen.Drawn(Art, "inside").RaycastTarget = true;
        var heap = Sheet.Load("rewards/toys");
        // ToList makes the toys here and once; a lazy query would add them only when read, in
        // front of later layers, and again at each reading.
        var toys = heap.LayerNames.Select(toy => screen.Drawn(heap, toy).Obj).ToList();
        var hook = HangClaw(screen);
        // Layers are placed from the middle of the screen, so the shift by minus the grip puts
        // them where they were drawn while the hook is at the grip: a layer 50 to the right of the
        // grip ends up 50 to the right of the hook.
        var parts = hook.AddChild("parts", -Art.PixelPoint("grip"));
        parts.Drawn(Art, "cable");
        // Added between the cable and the fingers, so that the fingers close over the prize. It
        // has no sprite yet.
        var prize = parts.Holder(Art.PixelArea("grip")).PoppingIn();
        var claw = AddClaw(parts);
        screen.Drawn(Art, "trolley").Obj.Add(new Trolley { claw = hook });

        screen.Drawn(Art, "body");
        screen.Drawn(Art, "lamps-1").Moving(new() { Blink = 0.85f, Period = 0.9f });
        screen.Drawn(Art, "lamps-2").Moving(new() { Blink = 0.85f, Period = 0.9f, Phase = 0.5f });
        screen.Caption("ClawMachine", Art.PixelArea("sign"), 104);
        var go = screen.BareButton("go", Art.PixelArea("go")).Beckoning();
        go.Face!.Picture(Art.Sprite("go"));
        var price = go.Face!.AddChild("price", new(0, 20));
        var ui = screen.Add(new ZhuaWaWaUI
        {
            objZhuaZi = hook.Get<RectTransform>(),
            claw = claw,
            allZaWu = toys,
            imgReward = prize,
            btnGO = go,
            objStart = price,
            objTicketIcon = price.Holder(Area(0, 0, 290, 200), Part("ticket")).Obj,
            objRewardIcon = price.Holder(Area(0, 0, 220, 170), Part("video")).Obj,
            objGo = go.Face!.Picture(Art.Sprite("drop"), new(0, 16)).PoppingIn().Obj,
            btnLeft = screen.RoundButton("left", Art.PixelPoint("left"), 270),
            btnRight = screen.RoundButton("right", Art.PixelPoint("right"), 270),
            btnReturn = screen.RoundButton("back", Art.PixelPoint("back")),
            ticketCountView = screen.TicketCounter(Art.PixelPoint("tickets")),
            txtHint = screen.Panel("bar", Art.PixelArea("hint")).Obj.Add(new Text { Color = Plum, FontSize = 62 }),
            soundZhuaZiYiDong = Sounds.Motor,
        });
        // The claw moves for as long as a button is held: a press starts it and either release
        // stops it. The handlers are methods of ui, so they can only be joined once it exists.
        ui.btnLeft.Pressed += ui.StartMoveLeft;
        ui.btnRight.Pressed += ui.StartMoveRight;
        ui.btnLeft.Released += ui.StopMove;
        ui.btnRight.Released += ui.StopMove;
        return screen;
    }

    private static Claw AddClaw(SceneObject parts)
    {
        var (left, right) = (parts.Drawn(Art, "finger-left"), parts.Drawn(Art, "finger-right"));
        parts.Drawn(Art, "hub");
        return parts.Add(new Claw
        {
            leftFinger = left.Obj,
            rightFinger = right.Obj,
            face = parts.Drawn(Art, "face-rest"),
            restingFace = Art.Sprite("face-rest"),
            eagerFace = Art.Sprite("face-eager"),
            gladFace = Art.Sprite("face-glad"),
        });
    }

    // The gantry hangs at the height from which the claw's lowest point is in the heap of toys.
    private static SceneObject HangClaw(SceneObject screen)
    {
        // The gantry's scale shrinks the claw's travel, so the same scale is applied here: a claw
        // at local height lowest comes out exactly at the heap mark. A move of 100 inside the
        // gantry is 60 on the screen.
        float lowest = ScreenCanvas.DesignSize.Y * ZhuaWaWaUI.DropDepth;
        var gantry = screen.AddChild("gantry", Art.PixelPoint("heap") - new Vector2(0, lowest * GantryScale));
        gantry.LocalScale = new(GantryScale);
        // ToLocal depends on the gantry's scale, which must therefore be set before this line. The
        // claw's own scale of 1 / 0.6 then cancels it, so the art keeps its drawn size and only
        // the travel shrinks.
        var claw = gantry.Box("claw", Rect.Around(gantry.ToLocal(Art.PixelPoint("grip")), default));
        claw.LocalScale = new(1 / GantryScale);
        return claw;
    }
}
