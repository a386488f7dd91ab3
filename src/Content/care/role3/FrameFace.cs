using Bonkaro.Game.Care.Role3;
using static Bonkaro.Content.Care.Role3.TinArt;

namespace Bonkaro.Content.Care.Role3;

/// <summary>Keeps the bare frame's face alive between its clips: it blinks, watches the tool, winces or giggles, and beams at a repair.</summary>
public sealed class FrameFace : Component
{
    private const float BeamSeconds = 1.3f;
    private const float LingerSeconds = 0.3f;
    private const float BlinkEvery = 3.4f;
    private const float BlinkSeconds = 0.13f;
    private const float GazeReach = 0.5f;
    private const float GazeSpeed = 10;

    private float _age;
    private float _lastWorked = float.MinValue;
    private float _lastUnfinished;

    /// <summary>Stands in for the face that the clips have chosen.</summary>
    public required SpriteRenderer Reaction { get; init; }

    public required SceneObject Lids { get; init; }

    /// <summary>Rests on its parent's origin.</summary>
    public required SceneObject Pupils { get; init; }

    protected override void Tick()
    {
        var tool = Stage.Running<BaseTool>().LastOrDefault();
        _age += Clock.Delta;
        _lastWorked = tool?.CurUseProp is { InWorking: true } ? _age : _lastWorked;
        _lastUnfinished = tool is { IsFinish: true } ? _lastUnfinished : _age;

        string? mood = MoodDuring(tool);
        Reaction.Obj.Active = mood is not null;
        Reaction.Sprite = mood is null ? null : Bare.Sprite($"face-{mood}");
        Lids.Active = mood is null or "glad" && _age % BlinkEvery < BlinkSeconds;
        Pupils.LocalPosition = Vector2.Lerp(Pupils.LocalPosition, GazeAt(tool), Math.Min(1, GazeSpeed * Clock.Delta));
    }

    private string? MoodDuring(BaseTool? tool) => tool switch
    {
        { IsFinish: true } => _age - _lastUnfinished < BeamSeconds ? "joy" : "glad",
        _ when _age - _lastWorked > LingerSeconds => null,
        ChuXiuTool or NingTouTool or ZhuangTuiTool => "giggle",
        _ => "ouch",
    };

    private Vector2 GazeAt(BaseTool? tool)
    {
        var sight = tool switch
        {
            FangNaoZiTool { IsFinish: false } or QuNaoZiTool { IsFinish: false, IsCanDrag: false } => Vector2.UnitY,
            { IsCanDrag: true } => tool.DragTarget.Position - Pupils.Parent!.Position,
            _ => Vector2.Zero,
        };
        return sight * GazeReach / Math.Max(1, sight.Length());
    }
}
