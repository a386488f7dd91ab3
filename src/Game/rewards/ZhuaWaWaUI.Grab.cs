namespace Bonkaro.Game.Rewards;

// One grab: down into the toys, up again with the prize, and on to the popup.
public sealed partial class ZhuaWaWaUI
{
    /// <summary>Where the claw drops to, as a share of the canvas height.</summary>
    public const float DropDepth = -0.85f;

    private const float RiseTime = 2.5f;

    private int _curRoleIndex = -1;

    private static void PlayWinch() => AudioMgr.Ins.PlaySound("ZhuaZiXiaLuo", EAudioSuffix.wav, 1);

    private void ZhuaWaWa(float time)
    {
        Util.OpenRayMask();
        StopMove();
        PlayWinch();
        claw.Open();
        var prize = Win();
        objZhuaZi.TweenAnchoredY(_canvasSize.Y * DropDepth, time).Unscaled().OnEnd(() => OnReachedToys(prize));
    }

    /// <summary>
    /// Spends the ticket in hand, counts the grab and gives its prize, as one change: a quit or a crash while the claw goes down
    /// and up leaves them all made, and one before the drop none. A grab that gives nothing keeps its ticket.
    /// </summary>
    private Prize? Win()
    {
        return SaveFile.Together(() =>
        {
            var prize = PrizeDraw.Grab();
            bool spends = HoldsTicket && prize is not null;
            HoldsTicket = false;
            if (spends)
            {
                UserDataModel.TicketCount--;
            }

            _curRoleIndex = prize?.RoleIndex ?? -1;
            return prize;
        });
    }

    private void OnReachedToys(Prize? prize)
    {
        foreach (var toy in allZaWu.OrderBy(toy => toy.Position.DistanceTo(objZhuaZi.Obj.Position)).Take(2))
        {
            toy.TweenShakeRotation(2, 2).Unscaled();
        }

        if (prize is null)
        {
            Rise(null);
        }
        else if (prize.NameInAtlas is { } name)
        {
            ResMgr.LoadAsync<SpriteAtlas>(prize.Address, atlas => Rise(atlas?.GetSprite(name)));
        }
        else
        {
            ResMgr.LoadAsync<Sprite>(prize.Address, Rise);
        }
    }

    private void Rise(Sprite? prize)
    {
        imgReward.Sprite = prize;
        imgReward.Obj.Active = prize is not null;
        claw.Shut(hasPrize: prize is not null);
        PlayWinch();
        objZhuaZi.TweenAnchoredY(_zhuaZiIdlePosY, RiseTime).Eased(Ease.Linear).Unscaled().OnEnd(Present);
    }

    private void Present()
    {
        if (imgReward.Sprite is { } prize)
        {
            UIMgr.Ins.OnOpen<UnlockUI>(new ArgTuple(prize, _curRoleIndex), openedCb: _ => EndGrab());
        }
        else
        {
            EndGrab();
        }
    }

    private void EndGrab()
    {
        Util.CloseRayMask();
        ResetUI();
    }
}
