namespace Bonkaro.Game.Care.Role3;

/// <summary>Smashes the cracked shell, whose shards tumble off and fade.</summary>
public sealed class ChaiKeTool : BaseSmashTool
{
    // A shard fades as it falls, so that the last blow does not leave the frame behind a cloud of them.
    private const float ShardFadeDelay = 0.5f;
    private const float ShardFadeSeconds = 0.3f;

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
        piece.GravityScale = Util.Random(3.6f, 4.4f);
        piece.AddForce(new(Util.Random(-1f, 1f) * 300, 0));
        piece.AddTorque(Util.Random(-180, 180));

        // It falls in front of the shards that are still on.
        piece.Obj.LocalZ = -1;
        piece.Obj.TweenOpacity(0, ShardFadeSeconds).Delayed(ShardFadeDelay);
    }
}
