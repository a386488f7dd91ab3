namespace Bonkaro.Game.Care.Role3;

/// <summary>Smashes the cracked shell, whose shards tumble off and shrink away.</summary>
public sealed class ChaiKeTool : BaseSmashTool
{
    // A shard shrinks away as it falls, so that the last blow does not leave the frame behind a cloud of them. Fading would show
    // each one as a ghost over the frame, which it falls past only slowly.
    private const float ShardShrinkDelay = 0.3f;
    private const float ShardShrinkSeconds = 0.5f;

    protected override IEnumerable<Wait> Story()
    {
        IsAdsorption = true;
        yield return FrameDoll();
        Doll.objQuKeOutline.Active = true;
        yield return PickCard();
        TakeHammer();
        yield return SlideIn();
        StartViewAdapting();
        yield return Smash(Doll.allQuKeSuiPian, enough: 0.9f, SuiPianDropDown);
        Doll.objQuKeOutline.Active = false;
        FinishAndLeave();
    }

    private static void SuiPianDropDown(RigidBody piece)
    {
        piece.GravityScale = Util.Random(1.8f, 2.2f);
        piece.AddForce(new(Util.Random(-1f, 1f) * 300, 0));
        piece.AddTorque(Util.Random(-180, 180));

        // It falls in front of the shards that are still on.
        piece.Obj.LocalZ = -1;
        piece.Obj.TweenScale(0, ShardShrinkSeconds).Delayed(ShardShrinkDelay).Eased(Ease.InQuad);
    }
}
