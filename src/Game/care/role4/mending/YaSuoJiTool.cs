/*
 * Waits for a tap on the switch, then plays three clips of the press in order, with sounds and
 * particles timed around them, and shows the two limbs as it opens.
 */
namespace Bonkaro.Game.Care.Role4;

/// <summary>The compressor: a tap on its switch, and it moulds a new leg and arm.</summary>
public sealed class YaSuoJiTool : BaseTool
{
    public required SceneObject objSwitch;
    public required SceneObject objRightTui;
    public required SceneObject objLeftGeBo;
    public required ParticleEmitter effect;
    public required AudioClip soundPenSa;

    protected override IEnumerable<Wait> Story()
    {
        var press = mainSkeleton!;
        yield return ZoomCamera(18);
        yield return MoveCamera(new(57.3f, -5.14f), duration: 1);
        yield return TapHint(objSwitch);

        // The sound loops, so it lasts as long as the clip does and needs the StopClip that
        // follows.
        PlayClip(soundPenSa, loop: true);
        yield return press.SetAnimation("tu");
        StopClip();

        // The timer is not awaited, so the story goes straight on to the closing clip and the hiss
        // comes in 0.5 later.
        this.StartTimer(Hiss, 0.5f);
        effect.Play();
        yield return press.SetAnimation("close");
        yield return Wait.Seconds(1);

        Buzz();
        press.SetAnimation("open");
        objRightTui.Active = objLeftGeBo.Active = true;
        FinishStep();
    }

    private static void Hiss()
    {
        PlaySound("YaSuoJiClose");
        PlaySound("YaSuoJiPenQi");
    }
}
