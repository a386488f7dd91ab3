namespace Bonkaro.Game.Gameplay;

/// <summary>The rinse: water that rises over the whole screen and drains away again.</summary>
public sealed class WaterAnimator : Component
{
    public const float CoveredAt = 0.8f;
    public const float Duration = 2;

    private const float DrainsAt = 1.1f;

    // The share of the view by which the floating toys stand out of the water.
    private const float Freeboard = 0.13f;

    public required SpriteRenderer spriteRenderer;
    public required AudioClip soundChongShui;

    /// <summary>What swims in the water, laid out for the sprite's own size.</summary>
    public required SceneObject toys;

    /// <param name="centerCb">Runs while the water hides everything.</param>
    public void Play(Action? endCb, Action? centerCb)
    {
        Obj.Active = true;
        Obj.Position = GameCamera.Ins.CameraPos;
        spriteRenderer.Size = new(GameCamera.Ins.CameraWidth, GameCamera.Ins.CameraHeigh);
        toys.LocalScale = spriteRenderer.Size / spriteRenderer.Sprite!.Size;
        AudioMgr.Ins.PlaySound(soundChongShui, 0.6f);
        this.StartTimer(centerCb, CoveredAt);
        this.StartTimer(endCb + (() => Obj.Active = false), Duration);
        RiseAndDrain();
    }

    private void RiseAndDrain()
    {
        var water = spriteRenderer.Obj;
        float below = -spriteRenderer.Size.Y * (Freeboard + ((1 + water.LocalScale.Y) / 2));
        water.SetLocalY(below);
        water.TweenLocalMoveY(0, CoveredAt).Eased(Ease.OutSine);
        water.TweenLocalMoveY(below, Duration - DrainsAt).Delayed(DrainsAt).Eased(Ease.InSine);
    }
}
