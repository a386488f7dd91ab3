namespace Bonkaro.Content.Care;

/// <summary>Shows a laughing face while a prop is at work on the doll, and for a moment after. Now and then it laughs aloud.</summary>
public sealed class Ticklish : Component
{
    private const float Lingers = 0.3f;
    private const float Breather = 4;

    // Props also work at benches and machines, which stand further off than this.
    private const float Earshot = 30;

    private float _left;
    private float _untilLaugh;
    private int _laughs;

    public required SceneObject Laugh { get; init; }

    protected override void Tick()
    {
        bool isTickled = Stage.Running<BaseProp>().Any(prop => prop is { InWorking: true, animIsLoop: true });
        _left = isTickled ? Lingers : _left - Clock.Delta;
        Laugh.Active = _left > 0;
        _untilLaugh -= Clock.Delta;
        if (isTickled && _untilLaugh <= 0 && Math.Abs(GameCamera.Ins.CameraPos.X - Obj.Position.X) < Earshot)
        {
            _untilLaugh = Breather;
            AudioMgr.Ins.PlaySound(_laughs++ % 2 == 0 ? Sounds.Giggle : Sounds.Chuckle);
        }
    }
}
