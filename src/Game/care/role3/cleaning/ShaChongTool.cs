/*
 * Gives each beetle its own distance check and ends the step once all have dropped. The checks and
 * the story meet only in _finishCount, which Drop raises.
 */
namespace Bonkaro.Game.Care.Role3;

/// <summary>Chases the beetles off the frame.</summary>
public sealed class ShaChongTool : Role3Tool
{
    private static readonly Color Scorched = new(0.6f, 0.6f, 0.6f);

    private int _finishCount;

    protected override IEnumerable<Wait> Story()
    {
        yield return FrameCamera(new(0, 6), size: 25);
        yield return PickProp();
        yield return SlideIn();
        StartViewAdapting();
        foreach (var beetle in Doll.allChongZi)
        {
            StartDistanceCheck(beetle, 2.5f, () => Drop(beetle));
        }

        // Dropped beetles stay in the list, so Count is fixed: with 5 beetles the fifth drop ends
        // the wait.
        yield return Hold(Wait.Until(() => _finishCount == Doll.allChongZi.Count), WorkWhile);
        FinishAndLeave();
    }

    private void Drop(SceneObject beetle)
    {
        IsCanDrag = true;
        _finishCount++;
        var body = beetle.Get<Skeleton>();
        body.SetAnimation("dizzy");
        // Freezes the beetle in its dizzy pose while it falls for a second, after which it is
        // destroyed.
        body.Pause();
        beetle.TweenMoveY(GameCamera.Ins.GetPos(0, -1).Y, 1).Eased(Ease.InCubic).OnComplete(beetle.Destroy);
        if (Prop.Name.Contains("PenHuo"))
        {
            Tweens.Value(body, () => body.Color, colour => body.Color = colour, Scorched, 0.3f);
        }
    }
}
