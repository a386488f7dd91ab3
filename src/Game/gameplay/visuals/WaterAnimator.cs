namespace Bonkaro.Game.Gameplay;

/// <summary>The rinse: a sheet of water that sweeps over the whole screen.</summary>
public sealed class WaterAnimator : Component
{
    public const float CoveredAt = 0.8f;
    public const float Duration = 2;

    public required SpriteRenderer spriteRenderer;
    public required AudioClip soundChongShui;

    /// <param name="centerCb">Runs while the water hides everything.</param>
    public void Play(Action? endCb, Action? centerCb)
    {
        Obj.Active = true;
        Obj.Position = GameCamera.Ins.CameraPos;
        spriteRenderer.Size = new(GameCamera.Ins.CameraWidth, GameCamera.Ins.CameraHeigh);
        AudioMgr.Ins.PlaySound(soundChongShui, 0.6f);
        this.StartTimer(centerCb, CoveredAt);
        this.StartTimer(endCb + (() => Obj.Active = false), Duration);
        Sweep();
    }

    // The sheet is larger than the view, so that its foamy ends are off screen while it covers the doll.
    private void Sweep()
    {
        var sheet = spriteRenderer.Obj;
        float clear = spriteRenderer.Size.Y * (1 + sheet.LocalScale.Y) / 2;
        sheet.SetLocalY(clear);
        sheet.TweenLocalMoveY(0, CoveredAt).Eased(Ease.OutSine);
        sheet.TweenLocalMoveY(-clear, Duration - CoveredAt).Delayed(CoveredAt).Eased(Ease.InSine);
    }
}
