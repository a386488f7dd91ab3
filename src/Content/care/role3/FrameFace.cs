using Bonkaro.Game.Care.Role3;
using static Bonkaro.Content.Care.Role3.TinRobotArt;

namespace Bonkaro.Content.Care.Role3;

/// <summary>
/// Keeps the frame's face alive between its clips: it blinks, watches the tool, winces, giggles and beams, and screws its eyes
/// shut and fades away while the new head comes down over it, so that the robot never shows two faces.
/// </summary>
public sealed class FrameFace : Component
{
    private const float BeamSeconds = 1.3f;
    private const float LingerSeconds = 0.3f;
    private const float GazeReach = 0.55f;
    private const float GazeSpeed = 10;
    private const float GiveWaySeconds = 0.2f;

    private float _age;
    private float _workedAt = -LingerSeconds;
    private float _delightedFor;
    private bool _givingWay;

    /// <summary>Stands in for the face that the clips have chosen.</summary>
    public required SpriteRenderer Reaction { get; init; }

    public required SceneObject Lids { get; init; }

    /// <summary>Rests on its parent's origin.</summary>
    public required SceneObject Pupils { get; init; }

    /// <summary>On from a repair until the next step.</summary>
    public required SceneObject Delight { get; init; }

    protected override void Tick()
    {
        var tool = Stage.Running<BaseTool>().LastOrDefault(tool => !tool.IsFinish);
        _age += Clock.Delta;
        _delightedFor = Delight.Active ? _delightedFor + Clock.Delta : 0;
        if (tool?.CurUseProp is { InWorking: true })
        {
            _workedAt = _age;
        }

        string? mood = MoodDuring(tool);
        Reaction.Obj.Active = mood is not null;
        Reaction.Sprite = mood is null ? null : Bare.Sprite($"face-{mood}");
        bool isBracing = Obj.Ancestry().Select(obj => obj.TryGet<Lively>()).FirstOrDefault(lively => lively is not null)
            is { IsPuttingOn: true };
        Lids.Active = mood is null or "glad" && (isBracing || _age % Blinking.EverySeconds >= Blinking.ShutAt);

        // The new head hides the whole skull once it sits, so the skull need not come back.
        _givingWay |= isBracing;
        var skull = Obj.Parent!;
        skull.Opacity = _givingWay ? Math.Max(0, skull.Opacity - (Clock.Delta / GiveWaySeconds)) : skull.Opacity;
        Pupils.LocalPosition = Vector2.Lerp(Pupils.LocalPosition, GazeAt(tool), Math.Min(1, GazeSpeed * Clock.Delta));
    }

    private string? MoodDuring(BaseTool? tool)
    {
        if (Delight.Active)
        {
            return _delightedFor < BeamSeconds ? "joy" : "glad";
        }

        if (_age - _workedAt < LingerSeconds)
        {
            return tool is ChuXiuTool or NingTouTool or ZhuangTuiTool ? "giggle" : "ouch";
        }

        return null;
    }

    private Vector2 GazeAt(BaseTool? tool)
    {
        var sight = tool switch
        {
            { IsCanDrag: true } => tool.DragTarget.Position - Pupils.Parent!.Position,
            QuNaoZiTool or FangNaoZiTool => Vector2.UnitY,
            _ => Vector2.Zero,
        };
        return sight * GazeReach / Math.Max(1, sight.Length());
    }
}
