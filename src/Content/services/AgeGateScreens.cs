/*
 * Builds two canvases that stand apart from the game's screens, the real-name form and the age
 * advice. NewCanvas gives each a root with a dim cover, which lies behind whatever is added later.
 * Form makes its window first, then the busy cover and the notices as later children of the root,
 * so that each covers the form when shown. Buttons are bound last, because their handlers belong
 * to the panel component that is made from all these pieces.
 */
using Bonkaro.Game.Services;
using static Bonkaro.Content.Gameplay.Widgets;

namespace Bonkaro.Content.Services;

/// <summary>The real-name form with its notices, and the age advice. Each is a canvas of its own, over the game's screens.</summary>
public static class AgeGateScreens
{
    private const int CanvasOrder = 90;

    private static Sheet Art => Sheet.Load("services/age-gate");

    public static SceneObject Form()
    {
        var root = NewCanvas("CertifictionPanel");
        var allWindows = root.Box("AllWin", Rect.Around(default, ScreenCanvas.DesignSize));
        var window = allWindows.Box("CertifictionWindow");
        window.Panel("panel", Area(0, -20, 1280, 1800));
        window.Ribbon("RealName", new(0, 860));
        window.Holder(Area(0, 570, 520, 340), Art.Sprite("card"));
        window.Label("RealNameWhy", Area(0, 270, 1060, 220), 52);
        var submit = window.PillButton("leaf", "Confirm", Area(0, -620, 620, 210));
        var close = window.RoundButton("close", new(590, 1080), 170);
        var details = window.PillButton("cream", "RealNameRules", Area(0, -900, 640, 190));
        // Decided once, while the form is built: with an empty address there are no rules to open,
        // so the button is switched off.
        details.Obj.Active = CertifictionPanel.getAddictUrl() != "";

        // The initialiser runs from top to bottom, so the fields go into the window first and the
        // covers come over it afterwards. Each Notice also hands out its button, which is bound
        // below to the handler for that notice.
        var panel = root.Add(new CertifictionPanel
        {
            allWinParent = allWindows,
            CertifictionWindow = window,
            nameInput = Field(window, "FullName", -50, limit: 24),
            idInput = Field(window, "IdNumber", -330, limit: 18),
            loading = Busy(root),
            firstTip = Notice(root, "CheckFailed", "puzzled", "TryAgain", out var tryAgain),
            SecondTip = Notice(root, "NoMoreTries", "tomorrow", "Understood", out var comeBack),
            NonFinishTip = Notice(root, "NotVerified", "lock", "Understood", out var goBack),
            NonAdultTip = Notice(root, "AdultsOnly", "family", "Quit", out var quit),
        });
        submit.BindEvent(panel.submit, normalEffectAudio: false);
        close.BindEvent(panel.Hide, normalEffectAudio: false);
        details.BindEvent(panel.OnClickDetailInfo, normalEffectAudio: false);
        tryAgain.BindEvent(panel.FirstConfirm, normalEffectAudio: false);
        comeBack.BindEvent(panel.SecondConfirm, normalEffectAudio: false);
        goBack.BindEvent(panel.NonFinishTipConfirm, normalEffectAudio: false);
        quit.BindEvent(panel.ChildQuit, normalEffectAudio: false);
        return root;
    }

    public static SceneObject Advice()
    {
        var root = NewCanvas("WarningPanel");
        var window = root.Box("MovePanel");
        window.Panel("panel", Area(0, 0, 1240, 1560));
        window.Ribbon("AgeHint", new(0, 760));
        window.Holder(Area(0, 410, 520, 440), Art.Sprite("family"));
        window.Label("AgeAdvice", Area(0, -220, 1020, 720), 58).Align = TextAlign.Left;
        // The component has to be added before its HidePanel can be bound, and both happen in this
        // line. It is given only the window to move, so the dim cover is not part of that.
        window.RoundButton("tick", new(0, -760), 250).BindEvent(root.Add(new WarningPanel { movePanel = window }).HidePanel);
        return root;
    }

    private static SceneObject NewCanvas(string name)
    {
        var root = new SceneObject(name);
        ScreenCanvas.AddTo(root, CanvasOrder, matchesHeight: true);
        root.Dim();
        return root;
    }

    /// <summary>
    /// Builds a heading, a box and the texts inside it around one height. For y = -50 the heading
    /// is at 60 and the box at -60, reaching from -140 to 20. The id is also the stem of the names:
    /// "FullName" heads the field, "FullNameHint" is looked up for the placeholder.
    /// </summary>
    private static InputField Field(SceneObject window, string id, float y, int limit)
    {
        window.Label(id, Area(0, y + 110, 1020, 60), 50).Align = TextAlign.Left;
        var box = window.Box(id + "Input", Area(0, y - 10, 1080, 160));
        // The background takes the pointer, so a tap anywhere in the box counts and not just one
        // on the words.
        box.Add(new Image { Sprite = Art.Sprite("field"), RaycastTarget = true });
        var placeholder = box.Label(id + "Hint", Area(10, -6, 960, 110), 54);
        // What the player types goes here, so it has no id and is not looked up.
        var label = box.Label(null, Area(0, -6, 980, 110), 72);
        placeholder.Align = TextAlign.Left;
        placeholder.Alpha = 0.35f;
        label.Align = TextAlign.Left;
        // A child of the label, so its place counts from the label's middle and it shows and hides
        // with it.
        var caret = label.Obj.Box("caret", Area(0, 0, 8, 88)).Add(new Backdrop { Color = Color.Hex(0xd94866) });
        return box.Add(new InputField { Label = label, Placeholder = placeholder.Obj, Caret = caret.Obj, Limit = limit });
    }

    /// <summary>
    /// Returns the hidden cover with the spinner inside it: showing that one object starts the wait
    /// and keeps the pointer off the form.
    /// </summary>
    private static SceneObject Busy(SceneObject root)
    {
        var cover = root.Dim(0.4f).Hidden().Obj;
        cover.Picture(Art.Sprite("busy")).Moving(new() { Spin = -240 });
        return cover;
    }

    /// <summary>
    /// Returns the hidden cover, which carries the whole notice, and gives its button out
    /// separately for binding. The id names the body and is also the key of its message.
    /// </summary>
    private static SceneObject Notice(SceneObject root, string id, string picture, string answer, out Button button)
    {
        var cover = root.Dim().Hidden().Obj;

        // High enough for its button to be clear of the form's, which a double tap would otherwise press.
        var body = cover.Box(id, Area(0, 100, 0, 0)).Get<RectTransform>().PoppingIn().Obj;
        body.Panel("panel", Area(0, 40, 1140, 1060));
        body.Holder(Area(0, 290, 560, 400), Art.Sprite(picture));
        body.Label(id, Area(0, -130, 920, 360), 64);
        // In the root this button is at 100 - 470 = -370 and reaches down to -475, while the
        // form's confirm button ends at -620 + 105 = -515, so 40 pixels lie between them. Only the
        // answer "Quit" is coral.
        button = body.PillButton(answer == "Quit" ? "coral" : "leaf", answer, Area(0, -470, 600, 210));
        return cover;
    }
}
