/*
 * Binds three switches to the flags in SetDataModel and opens the terms or the privacy page on a
 * tap. OnInit subscribes the change handlers before UpdateUI copies the flags into the switches.
 * From then on a change writes its flag back and updates the switch's Off mark, and the two sound
 * switches also mute or unmute AudioMgr.
 */
namespace Bonkaro.Game.Gameplay;

/// <summary>The settings: three switches, and the terms and the privacy policy for parents.</summary>
[UI("SetUI", EUIType.TopCanvas, matchMode: EScreenMatchMode.Width)]
public sealed class SetUI : BaseUI
{
    public required Toggle toggleBgMusic;
    public required Toggle toggleAudioEffect;
    public required Toggle toggleVibrate;
    public required Button btnClose;
    public required Button btnAgeHint;
    public required Button btnPrivacyPolicy;
    public required Button btnServicePolicy;

    public static void OnClickBtnAgeHint() => AntiAddictionMgr.Ins.ShowWarning();

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        toggleBgMusic.Changed += OnBgMusicOnChanged;
        toggleAudioEffect.Changed += OnAudioEffectOnChanged;
        toggleVibrate.Changed += OnVibrateOnChanged;
        UpdateUI();
        btnClose.BindEvent(OnClose);
        btnPrivacyPolicy.BindEvent(OnClickBtnPrivacyPolicy);
        btnServicePolicy.BindEvent(OnClickBtnServicePolicy);
    }

    private static void OnClickBtnServicePolicy() => OpenPage("Terms_of_use.html");

    private static void OnClickBtnPrivacyPolicy() => OpenPage("Privacypolicy.html");

    /// <summary>
    /// A configured host wins; with a null or empty one the page shipped in the data folder opens
    /// through a file URL. Trimming keeps a host that ends in a slash from giving two in a row.
    /// </summary>
    private static void OpenPage(string page) => Device.OpenUrl(AppConst.Settings.WebHost is { Length: > 0 } host
        ? $"{host.TrimEnd('/')}/Qorvanta/Bonkaro/{page}"
        : FileUrl.FromPath($"{DataFolder.Shipped}/Local/{page}"));

    /// <summary>
    /// Needs a child named Off under the toggle's object, shown exactly while the switch is off.
    /// </summary>
    private static void MarkOff(Toggle toggle) => toggle.Obj.Find("Off")!.Active = !toggle.IsOn;

    private void UpdateUI()
    {
        toggleBgMusic.IsOn = SetDataModel.BGMusicOn;
        toggleAudioEffect.IsOn = SetDataModel.AudioEffectOn;
        toggleVibrate.IsOn = SetDataModel.VibrateOn;
    }

    private void OnBgMusicOnChanged(bool on)
    {
        SetDataModel.BGMusicOn = on;
        MarkOff(toggleBgMusic);
        // Muting is the inverse of the switch: on passes false.
        AudioMgr.Ins.SetMuteToBGM(!on);
    }

    private void OnAudioEffectOnChanged(bool on)
    {
        SetDataModel.AudioEffectOn = on;
        MarkOff(toggleAudioEffect);
        AudioMgr.Ins.SetMuteToEffect(!on);
    }

    private void OnVibrateOnChanged(bool on)
    {
        SetDataModel.VibrateOn = on;
        MarkOff(toggleVibrate);
    }
}
