namespace Bonkaro.Game.Gameplay;

/// <summary>Plays a sound whenever its object is shown.</summary>
public sealed class Jingle : Component
{
    public required AudioClip clip;

    private bool _isDue;

    // A screen is switched on and off once while it is made, so the sound waits until the object has stayed on for a frame.
    protected override void OnEnabled() => _isDue = true;

    protected override void Tick()
    {
        if (_isDue)
        {
            _isDue = false;
            AudioMgr.Ins.PlaySound(clip);
        }
    }
}
