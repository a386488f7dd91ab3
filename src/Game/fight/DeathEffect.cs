using Bonkaro.Game.Rewards;

namespace Bonkaro.Game.Fight;

/// <summary>The mock funeral: a mound and a gravestone drop on the fallen doll, and a trumpet plays.</summary>
public sealed class DeathEffect : SingletonMono<DeathEffect>
{
    private const float DropSeconds = 0.3f;
    private const float PatienceSeconds = 2;
    private const float Nudge = 80;
    private const int MostNudges = 3;

    public required SceneObject objTuDui;
    public required SceneObject objMuBei;

    /// <summary>What the mound throws up, and in which the doll vanishes.</summary>
    public required SceneObject dust;
    public required SceneObject effect;
    public required Skeleton skeletonLaBa;

    /// <summary>The height to which the torso must fall before the burial starts.</summary>
    public float deathEffectCondition = -3.5f;

    public void OnInit() => Obj.Active = false;

    public void Play()
    {
        Obj.Active = true;
        Util.OpenRayMask();
        StartRoutine(Funeral());
    }

    private IEnumerable<Wait> Funeral()
    {
        var doll = FightRole.Ins;
        float stuckFor = 0;
        int nudges = 0;
        while (doll.TorsoPos.Y > deathEffectCondition)
        {
            // A doll that has come to rest on its head, or on something, would keep the screen blocked for ever. It is nudged
            // towards the middle a few times, and then buried where it lies.
            bool isHeld = Limb.DragCount > 0;
            (stuckFor, nudges) = isHeld ? (0, 0) : (stuckFor + Clock.Delta, nudges);
            if (stuckFor > PatienceSeconds && nudges == MostNudges)
            {
                break;
            }

            if (stuckFor > PatienceSeconds)
            {
                doll.tumbletLayer.RigidbodyShenTi.AddImpulse(new(doll.TorsoPos.X > 0 ? -Nudge : Nudge, 0));
                (stuckFor, nudges) = (0, nudges + 1);
            }

            yield return Wait.NextFrame;
        }

        Util.CloseRayMask();
        var place = doll.TorsoPos;
        objTuDui.SetX(place.X);
        objMuBei.SetX(place.X);
        yield return Drop(objTuDui, place.Y - 3, "FenTu");
        doll.Obj.Active = false;
        dust.PlayAll();
        yield return Wait.Seconds(0.7f);
        yield return Drop(objMuBei, place.Y, "MuBei");

        VibrateTool.VibrateTransient();
        effect.PlayAll();
        GameCamera.Ins.gameCamera.Obj.TweenShakePosition(0.2f, 0.5f);
        skeletonLaBa.SetAnimation("open").OnComplete(() => skeletonLaBa.SetAnimation("steady", isLoop: true));
        this.StartTimer(() => UIMgr.Ins.OnOpen<TicketChargeUI>(new ArgTuple(ModuleType.Fight)), 1);
    }

    private static Tween Drop(SceneObject piece, float y, string sound)
    {
        AudioMgr.Ins.PlaySound(sound, EAudioSuffix.wav);
        return piece.TweenMoveY(y, DropSeconds).Eased(Ease.InCubic);
    }
}
