/*
 * Holds window animations, small time and folder helpers, and a picture loader with a disk cache.
 * SlideIn and SlideOutAndDestroy wrap the general move methods with the age gate's distance and
 * durations. The two picture methods are routines: they do nothing until a component runs them,
 * and they deliver through a callback.
 */
namespace Bonkaro.Game.Services;

/// <summary>The age gate's helpers. Its windows also move while the game is paused.</summary>
public static class SAUtil
{
    private const float OffScreen = 2560;

    public static bool isWidthSreen => Screen.Aspect >= 0.7f;

    public static bool IsIphoneXAbove => true;

    public static void WindowMove(SceneObject window, float startYOffset, float moveTime)
    {
        window.SetLocalY(startYOffset);
        window.TweenLocalMoveY(0, moveTime).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>
    /// The window ends at the negated offset. SlideOutAndDestroy passes -2560, so the window goes
    /// to 2560, the side SlideIn brought it from.
    /// </summary>
    public static void HideWindowMove(SceneObject window, float startYOffset, float moveTime, Action? moveComplete) =>
        window.TweenLocalMoveY(-startYOffset, moveTime).Eased(Ease.InBack).Unscaled().OnComplete(moveComplete);

    public static void WindowScaleShow(SceneObject window, float time)
    {
        window.SetHide();
        window.TweenScale(1, time).Eased(Ease.OutBack).Unscaled();
    }

    public static void HideWindowScale(SceneObject window, float time, Action? complete) =>
        window.TweenScale(0, time).Unscaled().OnComplete(complete);

    public static void ColorFill(Image image, Color color, float time) => image.TweenColor(color, time).Unscaled();

    /// <summary>
    /// Hours are not wrapped into days: 3725 gives 01:02:05 and 90000 gives 25:00:00.
    /// </summary>
    public static string FormatTime(int seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>
    /// Counts calendar days, not spans of 24 hours: from 23:00 to 01:00 the next day is 1, and a
    /// past date gives a negative number.
    /// </summary>
    public static int DaysToTargetDate(DateTime target) => (target.Date - Clock.Now.Date).Days;

    public static string GetFolderInTemp(string folderName) =>
        Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "Bonkaro", folderName)).FullName;

    public static string GetFolderInPersist(string folderName) => Util.GetFolderInPersist(folderName);

    /// <summary>A routine that fetches a picture. One that comes over HTTP is kept, and read from its copy next time.</summary>
    public static IEnumerable<Wait> RequestTexture(string url, string folderName, Action<PixelTexture> done)
    {
        string folder = url.StartsWith("http", StringComparison.Ordinal) ? GetFolderInPersist("thumbnail/" + folderName) : "";
        // The hash turns an address into a valid file name. For other sources copy stays null,
        // File.Exists(null) is false, and the url is read directly.
        string? copy = folder == "" ? null : Path.Combine(folder, Util.md5(url) + ".png");
        using var request = new WebRequest(File.Exists(copy) ? FileUrl.FromPath(copy) : url);
        request.Send();
        yield return Wait.Until(() => request.IsDone);
        // Data that does not decode is treated like a failed request: done is not called, and
        // nothing is written to the cache.
        if (request.Outcome != WebOutcome.Success || PixelTexture.Decode(request.Data) is not { } texture)
        {
            Log.Error("RequestTexture Error");
            yield break;
        }

        // Saved as PNG whatever format arrived. While the copy exists the address is not asked
        // again, so a picture changed under the same url is not noticed.
        if (copy is not null && !File.Exists(copy))
        {
            SaveFile.Write(copy, texture.EncodePng());
        }

        done(texture);
    }

    public static IEnumerable<Wait> RequestSprit(string url, string folderName, Image image) =>
        RequestTexture(url, folderName, texture => image.Sprite = new Sprite(folderName, texture));

    internal static void SlideIn(SceneObject window) => WindowMove(window, OffScreen, 0.5f);

    /// <summary>
    /// The owner goes only once the slide has ended; destroying it earlier would cut the animation
    /// short.
    /// </summary>
    internal static void SlideOutAndDestroy(SceneObject window, SceneObject owner) => HideWindowMove(window, -OffScreen, 0.3f, () =>
    {
        owner.Active = false;
        owner.Destroy();
    });
}
