/*
 * Brings in the strips one at a time and offers each of them the wounds that are still free. The
 * first wound in range takes the strip, and Stick then drops that wound from the doll's list and
 * ends the other checks. Its last call completes the wait in Story, which goes on to the next
 * strip.
 */
namespace Bonkaro.Game.Care.Role4;

/// <summary>Sticks the glue strips on whichever wounds they are brought to, and leaves them there for the heating step.</summary>
public sealed class TieJiaoTiaoTool : BaseTool
{
    public required List<Skeleton> allJiaoTiao;

    /// <summary>
    /// JiaReJiaoTiaoTool looks the strips up by these names, for the numbers 1 to 3.
    /// </summary>
    public static string StripName(int number) => $"skeletonJiaoTiao_{number}";

    protected override IEnumerable<Wait> Story()
    {
        yield return MoveCamera(CareRole4.Wounds);
        yield return ZoomCamera(CareRole4.WoundView);
        foreach (var strip in allJiaoTiao)
        {
            strip.Obj.Active = true;
            yield return SlideIn();
            yield return Wait.For(done => OfferWounds(strip, done));
        }

        FinishStep();
        CareRole4.Ins.SetAnimation("4_xiufu_steady");
    }

    private void OfferWounds(Skeleton strip, Action onStuck)
    {
        foreach (var wound in CareRole4.Ins.allShangKou)
        {
            wound.Active = true;
            StartDistanceCheck(wound, 2, () => Stick(strip, wound, onStuck), isAutoAdsorption: true);
        }
    }

    private void Stick(Skeleton strip, SceneObject wound, Action onStuck)
    {
        CareRole4.Ins.allShangKou.Remove(wound);
        wound.Active = false;
        // The clip's number is one above the number that ends the wound's name: a name ending in
        // _0 gives 4_quekou_1_jiaotiao1.
        strip.SetAnimation($"4_quekou_{Util.Int(wound.Name.Split('_')[^1]) + 1}_jiaotiao1");
        // Once detached, the strip stays on the wound when the tool slides in again.
        strip.Obj.SetParent(null);
        StopAllDistanceCheck();
        onStuck();
    }
}
