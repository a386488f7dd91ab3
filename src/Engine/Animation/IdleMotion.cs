namespace Bonkaro.Engine;

/// <summary>Keeps an object gently moving about the place it was created in. Give it an object that nothing else moves.</summary>
public sealed class IdleMotion : Component
{
    private RestPose? _rest;
    private float _time;

    /// <summary>Seconds for one swing there and back.</summary>
    public float Period { get; init; } = 2;

    /// <summary>Where in the swing it starts, from 0 to 1.</summary>
    public float Phase { get; init; }

    public Vector2 Bob { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public Vector2 Pulse { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>How far its opacity dips.</summary>
    public float Blink { get; init; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>Goes back to the start of its swing at once, and moves on from there.</summary>
    public void Rewind()
    {
        _time = 0;
        Pose();
    }

    protected override void LateTick()
    {
        _time += IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        Pose();
    }

    private void Pose()
    {
        _rest ??= new(Obj);
        float swing = float.SinPi(2 * ((_time / Period) + Phase));
        if (Bob != default)
        {
            Obj.LocalPosition = _rest.Position + (Bob * swing);
        }

        if (Sway != 0 || Spin != 0)
        {
            Obj.LocalRotation = _rest.Rotation + (Sway * swing) + (Spin * _time % 360);
        }

        if (Pulse != default)
        {
            Obj.LocalScale = _rest.Scale * (Vector2.One + (Pulse * swing));
        }

        if (Blink != 0)
        {
            Obj.Opacity = 1 - (Blink * (1 + swing) / 2);
        }
    }
}
