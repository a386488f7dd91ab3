/*
 * Builds the SetUI and DoubleBtnUI popups. Each calls Popup, which dims the background and returns
 * the body that springs up, so whatever should move with the popup must be a child of that body
 * and not of the screen. The finished controls are then handed to the screen's component.
 */
using static Bonkaro.Content.Gameplay.Widgets;

namespace Bonkaro.Content.Gameplay;

/// <summary>The settings and the yes-or-no question.</summary>
public static class Dialogs
{
    public static SceneObject Settings()
    {
        var screen = NewScreen("SetUI");
        var body = screen.Popup();
        // Each doll waves the arm on its own side of the centre. Both are added before the panel,
        // which therefore covers their feet. The width of 0 does no harm, as a mascot is scaled by
        // height alone.
        Mascots.Of(4).Waving(body, Area(-310, 820, 0, 760), phase: 0);
        Mascots.Of(2).Waving(body, Area(310, 820, 0, 760), phase: 0.6f);
        body.Panel("panel", Area(0, -30, 1240, 1440));
        body.Ribbon("Settings", new(0, 670));
        screen.Add(new SetUI
        {
            toggleBgMusic = Switch(body, "music", "Music", 400),
            toggleAudioEffect = Switch(body, "sound", "Sounds", 150),
            toggleVibrate = Switch(body, "vibration", "Vibration", -100),
            btnServicePolicy = body.PillButton("cream", "Terms", Area(-265, -400, 500, 200)),
            btnPrivacyPolicy = body.PillButton("cream", "Privacy", Area(265, -400, 500, 200)),
            btnAgeHint = body.PillButton("cream", "AgeHint", Area(0, -960, 500, 200)).Hidden(),
            btnClose = body.RoundButton("tick", new(0, -700), 250),
        });
        return screen;
    }

    public static SceneObject Question()
    {
        var screen = NewScreen("DoubleBtnUI");
        var body = screen.Popup();
        body.Panel("panel", Area(0, 90, 1200, 1140));
        var art = Sheet.Load("ui/question");
        var picture = body.AddChild("picture", new(0, 300));
        picture.Drawn(art, "mirror");
        picture.Drawn(art, "question-mark").Moving(new() { Sway = 8, Period = 1.4f });
        // The label gets no text id here, since the question differs from one use to the next and
        // is written through txtInfo.
        screen.Add(new DoubleBtnUI
        {
            txtInfo = body.Label(null, Area(0, -130, 1000, 220), 92),
            btnCancel = body.RoundButton("close", new(-270, -450), 300),
            btnConfirm = body.RoundButton("tick", new(270, -450), 300).Beckoning(),
        });
        return screen;
    }

    /// <summary>
    /// Makes one row around the height y; the three rows are 250 apart. The box takes the icon's
    /// name, and the "Off" picture starts hidden over the switch.
    /// </summary>
    private static Toggle Switch(SceneObject body, string icon, string id, float y)
    {
        body.Holder(Area(-410, y, 180, 195), Icon(icon));
        body.Label(id, Area(-70, y + 6, 420, 110), 76).Align = TextAlign.Left;
        var toggle = body.Box(icon, Area(340, y + 6, 360, 210));
        toggle.Picture(Part("switch"));
        toggle.Picture(Part("switch-off")).Hidden().Obj.Name = "Off";
        toggle.Add(new Toggle()).BindEvent(null);
        return toggle.Get<Toggle>();
    }
}
