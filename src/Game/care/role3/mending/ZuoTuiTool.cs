/*
 * Plays the foundry machine through its clips, with a tap to start the pour, then lets the player
 * break the iron block with the picked hammer. TakeHammer and Smash come from the base class; this
 * class supplies the way a broken piece flies off.
 */
namespace Bonkaro.Game.Care.Role3;

/// <summary>Casts a new leg in the foundry, and knocks the iron block off it.</summary>
public sealed class ZuoTuiTool : BaseSmashTool
{
    private const float CrumbleSeconds = 1.5f;

    public required SceneObject objClickHint;

    /// <summary>
    /// Needs mainSkeleton to be set before the story starts.
    /// </summary>
    private Skeleton Machine => mainSkeleton!;

    protected override IEnumerable<Wait> Story()
    {
        CutCamera(new(62, -5.5f), size: 30);
        yield return Machine.SetAnimation("1_into");
        yield return TapHint(objClickHint);

        // Block and leg appear together, so the leg is already there when the pieces come off.
        Doll.objTieKuai.Active = Doll.objNewTui.Active = true;
        this.StartTimer(() => PlaySound("DaoYanJiang", volume: 0.3f), 0.4f);
        yield return Wait.For(done => Machine.SetAnimation(["2_dao", "3_leave"], done));
        yield return Wait.Seconds(1);
        PlaySound("JiQiKaiMen");
        yield return Machine.SetAnimation("5_open");

        yield return PickCard();
        TakeHammer();
        // Smash measures its reach from DragTarget, so this must be the hammer before the smashing
        // begins.
        DragTarget = Prop.Obj;
        yield return SlideIn();
        // With 10 pieces, 8 gone is 0.8 and the work goes on; 9 gone is 0.9, and the last one goes
        // too.
        yield return Smash(Doll.allTieKuaiSuiPian, enough: 0.85f, SuiPianDropDown);
        Buzz();
        FinishAndLeave();
    }

    /// <summary>
    /// The piece has already left the list when this runs. All its tweens last equally long, so
    /// destroying it when the move ends cuts none of them short.
    /// </summary>
    private static void SuiPianDropDown(SpriteRenderer piece)
    {
        var lump = piece.Obj;
        lump.TweenScale(0.5f, CrumbleSeconds);
        piece.TweenColor(Color.Clear, CrumbleSeconds);
        lump.TweenRotate(Util.Random(-180, 180), CrumbleSeconds);
        lump.TweenMove(lump.Position + new Vector2(Util.Random(-1f, 1f), Util.Random(-1f, 1f)), CrumbleSeconds)
            .Eased(Ease.OutQuint)
            .OnComplete(lump.Destroy);
    }
}
