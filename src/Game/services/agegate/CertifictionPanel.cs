/*
 * Shows the real-name form, tests the ID number's shape, has name and number checked and acts on
 * the result. Init comes before ShowPanel: it resets the day's count and lets a stored adult
 * through. After that submit starts Post, which writes the result to addictionData and calls Hide,
 * and Hide reads it back to leave or to show a tip. The count and the date are kept in
 * addictionData too, so they outlive the panel.
 */
using System.Text.RegularExpressions;

namespace Bonkaro.Game.Services;

/// <summary>The real-name form: only a verified adult gets past it.</summary>
public sealed partial class CertifictionPanel : Component
{
    private const int TriesPerDay = 2;

    public required SceneObject allWinParent;
    public required InputField nameInput;
    public required InputField idInput;
    public required SceneObject loading;
    public required SceneObject firstTip;
    public required SceneObject SecondTip;
    public required SceneObject NonFinishTip;
    public required SceneObject NonAdultTip;
    public required SceneObject CertifictionWindow;

    private Routine? _request;
    private bool _isLeaving;

    // Not \d, which takes the digits of any script, and not $, which lets a line break through.
    [GeneratedRegex(@"\A[1-9][0-9]{5}(18|19|20)[0-9]{2}(0[1-9]|1[0-2])([0-2][1-9]|10|20|30|31)[0-9]{3}[0-9Xx]\z")]
    public static partial Regex IdForm { get; }

    public static string getAddictUrl() => AppConst.Settings.AgePolicyPage;

    public static bool checkNameInput() => true;

    public static bool isChinese(char c) => c is >= '\u4E00' and <= '\u9FA5';

    public static bool checkString(IEnumerable<char> chars) => chars.All(isChinese);

    public void Init()
    {
        // Whole dates are compared, so a failure at 23:59 no longer counts at 00:01. With no
        // stored date verifyDate reads as now, and the count stays as it is.
        if (addictionData.verifyDate.Date < Clock.Now.Date)
        {
            addictionData.verifyTime = 0;
        }

        // A result from an earlier check needs no new request. The callback runs inside Init, and
        // the caller's ShowPanel still follows on the hidden object.
        if (addictionData.Adult is not (addictionData.NotVerified or addictionData.Minor))
        {
            Obj.Active = false;
            AntiAddictionMgr.Ins.OnFinishCertification?.Invoke();
            return;
        }

        CertifictionWindow.Active = true;
        NonAdultTip.Active = addictionData.Adult == addictionData.Minor;
        NonFinishTip.Active = false;
    }

    public void ShowPanel() => SAUtil.SlideIn(allWinParent);

    public void submit()
    {
        if (!IdForm.IsMatch(idInput.Content))
        {
            firstTip.Active = true;
        }
        else if (addictionData.verifyTime >= TriesPerDay)
        {
            SecondTip.Active = true;
        }
        else
        {
            loading.Active = true;
            SendToVerify(nameInput.Content, idInput.Content);
        }
    }

    public void FirstConfirm() => firstTip.Active = false;

    public void SecondConfirm() => SecondTip.Active = false;

    public void NonFinishTipConfirm() => NonFinishTip.Active = false;

    public void ChildQuit() => Device.Quit();

    public void OnClickDetailInfo() => Device.OpenUrl(getAddictUrl());

    /// <summary>
    /// A value of 0 shows the tip for minors and -1 the one for an unfinished check; in both cases
    /// the form stays open.
    /// </summary>
    public void Hide()
    {
        if (addictionData.Adult != addictionData.VerifiedAdult)
        {
            var tip = addictionData.Adult == addictionData.Minor ? NonAdultTip : NonFinishTip;
            tip.Active = true;
        }
        else if (!_isLeaving)
        {
            // The slide-out takes time, so a second call could arrive before the object is gone;
            // the flag keeps the callback from running twice.
            _isLeaving = true;
            SAUtil.SlideOutAndDestroy(allWinParent, Obj);
            AntiAddictionMgr.Ins.OnFinishCertification?.Invoke();
        }
    }

    private void SendToVerify(string name, string id)
    {
        // Stops a request still under way, so that an older reply cannot overwrite the result of
        // the newer one.
        _request?.Stop();
        _request = StartRoutine(Post(IdentityCheck.Compose(name, id)));
    }

    private IEnumerable<Wait> Post(WebRequest request)
    {
        using (request)
        {
            request.Send();
            yield return Wait.Until(() => request.IsDone);
        }

        if (IdentityCheck.ReadAdult(request) is { } adult)
        {
            // Stored before Hide, which decides by this value. A minor's result also comes this
            // way and does not count as a failed try.
            addictionData.Adult = adult;
            Hide();
        }
        else
        {
            // The first failure of the day moves the count from 0 to 1 and shows firstTip; the
            // next sets it to 2 and shows SecondTip, after which submit sends nothing more that
            // day.
            bool isFirst = addictionData.verifyTime == 0;
            var tip = isFirst ? firstTip : SecondTip;
            tip.Active = true;
            addictionData.verifyTime = isFirst ? 1 : TriesPerDay;
        }

        // Written after success and failure alike, as Init compares it with the current day to
        // decide on the reset.
        addictionData.verifyDate = Clock.Now;
        loading.Active = false;
    }
}
