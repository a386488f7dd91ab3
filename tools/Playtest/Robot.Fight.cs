using Bonkaro.Game.Rewards;

namespace Bonkaro.Playtest;

public sealed partial class Robot
{
    /// <summary>From the title or the cabinet into the playroom, until the doll is there.</summary>
    public FightRole EnterFight(int role)
    {
        Doing($"going to fight doll {role}");
        Tap(ShowInCabinet(role).btnFight);
        var doll = WaitFor<FightRole>(doll => doll.Name == $"FightRole{role}");
        WaitUntil(() => !Stage.Running<LoadUI>().Any());
        Doing($"tumbling doll {role}");
        return doll;
    }

    /// <summary>From the burial back to the cabinet, keeping any ticket.</summary>
    public void LeaveTicketScreen()
    {
        var charge = WaitFor<TicketChargeUI>(seconds: 15);
        WaitUntil(() => CanTap(charge.btnContinue) || CanTap(charge.btnGoWaWaJi));
        bool hasTicket = charge.btnGoWaWaJi.IsRunning;
        Tap(hasTicket ? charge.btnGoWaWaJi : charge.btnContinue);
        if (hasTicket)
        {
            Tap(WaitFor<ZhuaWaWaUI>().btnReturn);
        }
    }

    /// <summary>Where a place in the playroom is on the screen.</summary>
    public static Vector2 OnScreen(Vector2 place) => Camera.Main!.WorldToScreen(place);

    /// <summary>The puppet's part of this name, such as "Head" or "LeftArm".</summary>
    public static Limb Part(string name) => FightRole.Ins.Obj.Find(name)!.Get<Limb>();

    /// <summary>A place on the screen where a finger would land on this body with a little to spare, if there is one.</summary>
    public static Vector2? PlaceOn(SceneObject body)
    {
        var outline = body.Get<Collider>().WorldOutline;
        var middle = outline.Aggregate(Vector2.Add) / outline.Count;
        return outline.Select(corner => Vector2.Lerp(middle, corner, 0.6f)).Prepend(middle)
            .Select(place => (Vector2?)OnScreen(place))
            .FirstOrDefault(place => Rect.Around(place!.Value, new(14)).Corners.All(IsOnBody));

        bool IsOnBody(Vector2 place) => Screen.Area.Contains(place) && PointerEvents.TargetAt(place) == body;
    }

    /// <summary>Puts a finger on a body once it is slow enough to be caught.</summary>
    public void Catch(SceneObject body, int finger = 0)
    {
        WaitUntil(() => body.Get<RigidBody>().Velocity.Length() < 3 && PlaceOn(body) is not null, what: $"a hold on {body}");
        Press(PlaceOn(body)!.Value, finger);
    }

    /// <summary>Taps a part of the doll wherever it is just now. It may miss.</summary>
    public void Punch()
    {
        if (PlaceOn(Random.Pick([.. FightRole.Ins.Obj.AllInTree<Limb>()]).Obj) is { } place)
        {
            Tap(place);
        }
    }

    public void PunchDownTo(int health)
    {
        Doing($"punching the doll down to {health}");
        var data = FightRole.Ins.RoleData;
        for (int tries = 0; data.HP > health; tries++)
        {
            Check(tries < 500, $"the doll to be punched down to {health} within 500 punches, not left at {data.HP}");
            Wait(0.2f);
            Punch();
        }
    }

    /// <summary>Picks the doll up, carries it to one place and flings it towards another.</summary>
    public void Throw(Vector2 from, Vector2 to)
    {
        Catch(Part("Torso").Obj);
        Wait(0.15f);
        Move(OnScreen(from), 0.5f);
        Move(OnScreen(to), 0.15f);
        Release();
    }

    /// <summary>Waits until the doll has all but stopped.</summary>
    public void LetDollSettle() =>
        WaitUntil(() => Stage.Running<Limb>().All(limb => limb.SelfRigidbody.Velocity.Length() < 1.5f), 20, "the doll to settle");

    /// <summary>Takes pictures of something in motion.</summary>
    public void Film(string label, int shots, float secondsApart)
    {
        for (int i = 0; i < shots; i++)
        {
            Wait(secondsApart);
            Shot(label);
        }
    }
}
