using System.Text.Json;
using Bonkaro.Content;
using Bonkaro.Game.Framework;
using SkiaSharp;

namespace Bonkaro.Desktop;

/// <summary>One run of the game with its data folder, its log and its device. It needs no window: its host steps and draws it.</summary>
public sealed class Launch : ITouchable, IDisposable
{
    private const string FirstScene = "Main";

    private readonly RollingFile _log;
    private readonly IDisposable _claim;

    /// <exception cref="LaunchException">The settings, the language or the data folder cannot be used.</exception>
    public Launch(LaunchOptions options)
    {
        AppConst.Settings = ParseSettings(options.Settings);
        Device.Language = Known(options.Language);
        Dice.Seed(options.Seed);
        _log = new RollingFile(Path.Combine(options.DataFolder, "log.txt"));
        Log.Written += Record;
        try
        {
            _claim = DataFolder.Open(options.DataFolder);
        }
        catch (Exception error) when (error is IOException or ArgumentException)
        {
            throw new LaunchException(error.Message, error);
        }

        Phone = new Phone(options.DataFolder);
        Assets.Catalog.AddPacksOf(typeof(Sounds).Assembly);
    }

    public Phone Phone { get; }

    /// <summary>Whether a video or a poster has the screen. The game then gets neither input nor frames.</summary>
    public bool IsInterrupted => Phone.Ads.Show is not null;

    public void Start() => Assets.Catalog.Get<SceneRecipe>(FirstScene).Open();

    public void Step(float seconds)
    {
        if (!Phone.Ads.Advance(Math.Min(seconds, Clock.LongestFrame)))
        {
            Frame.Step(seconds);
        }
    }

    /// <inheritdoc cref="Compositor.Draw"/>
    public void Draw(SKSurface surface, SKRectI viewport, bool mayStandIn)
    {
        if (Phone.Ads.Show is not { Lowered: 1 })
        {
            Compositor.Draw(surface, viewport, mayStandIn);
        }

        Phone.Ads.Draw(surface.Canvas, viewport, mayStandIn);
    }

    public void Press(int finger, Vector2 position)
    {
        if (Phone.Ads.Show is { } show)
        {
            show.Press(position);
        }
        else
        {
            Input.QueuePress(finger, position);
        }
    }

    // The game ignores a finger whose press it did not get.
    public void Move(int finger, Vector2 position) => Input.QueueMove(finger, position);

    public void Release(int finger, Vector2 position)
    {
        Phone.Ads.Show?.Release(position);
        Input.QueueRelease(finger, position);
    }

    public void Type(Keystroke stroke)
    {
        if (!IsInterrupted)
        {
            Keyboard.Queue(stroke);
        }
    }

    public void Dispose()
    {
        SaveFile.WaitForWrites();
        Log.Written -= Record;
        _claim.Dispose();
    }

    private static BuildSettings ParseSettings(string? json)
    {
        try
        {
            return json is null ? new() : BuildSettings.Parse(json);
        }
        catch (JsonException error)
        {
            throw new LaunchException($"The settings file is not valid: {error.Message}", error);
        }
    }

    /// <summary>The language's own spelling. Any other name would quietly give the table's first or third column.</summary>
    private static string Known(string language) =>
        LaunchOptions.Languages.FirstOrDefault(known => known.Equals(language, StringComparison.OrdinalIgnoreCase))
        ?? throw new LaunchException($"The game has no texts in \"{language}\", only in {string.Join(" and ", LaunchOptions.Languages)}.");

    private void Record(LogLevel level, string message)
    {
        if (!_log.Append($"{Clock.Now:s} {level}: {message}") && level == LogLevel.Error)
        {
            Console.Error.WriteLine(message);
        }
    }
}
