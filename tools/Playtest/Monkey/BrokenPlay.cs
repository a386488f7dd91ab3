using Bonkaro.Game.Decorate;

namespace Bonkaro.Playtest;

/// <summary>
/// Takes turns between the robot, which plays sensibly, and a <see cref="Toddler"/>, who snatches the screen in the middle of a
/// gesture. After a burst the robot must still be able to finish the step or reach the cabinet.
/// </summary>
public sealed class BrokenPlay
{
    private const float LongestTurn = 9;

    private readonly Robot _robot;
    private readonly Toddler _toddler;
    private readonly HashSet<string> _hitInThisBurst = [];
    private double? _snatchAt;
    private bool _isBashing;
    private bool _hasFinishedRepair;

    public BrokenPlay(Robot robot)
    {
        _robot = robot;
        _toddler = new Toddler(robot);
        robot.Stepped += _ => AfterFrame();
    }

    /// <summary>How many bursts each step and each screen has had.</summary>
    public SortedDictionary<string, int> Bursts { get; } = [];

    private Random Dice => _robot.Random;

    public void GoOn(Outing outing)
    {
        // A repair starts again each time that it is left, so the toddler gets to leave it only once.
        bool hasLeft = false;
        _hasFinishedRepair = false;
        for (int turn = 0; outing.Bursts is { } bursts ? turn < bursts : !_hasFinishedRepair; turn++)
        {
            _robot.Check(turn < 500, "the repair to come to an end");
            if (!outing.IsThere() || turn == 0)
            {
                hasLeft = turn > 0;
                _robot.ReachTheCabinet();
                _hasFinishedRepair = false;
                outing.SetOut(_robot);
            }

            PlayUntilSnatched();
            do
            {
                Bash(mayLeaveRepair: outing.Bursts is not null || (!hasLeft && Dice.Next(25) == 0));
            }
            while (Dice.NextSingle() < outing.Wildness);

            Recover();
        }
    }

    private void AfterFrame()
    {
        if (_isBashing)
        {
            _hitInThisBurst.UnionWith(Whereabouts.Places);
        }

        _hasFinishedRepair |= Stage.Running<GetFightIconUI>().Any();
        if (_robot.Elapsed > _snatchAt)
        {
            throw new OperationCanceledException();
        }
    }

    private void PlayUntilSnatched()
    {
        // Squared, so that many bursts come right after a tap: during a load, a slide or a fade.
        _snatchAt = _robot.Elapsed + (LongestTurn * MathF.Pow(Dice.NextSingle(), 2));
        try
        {
            while (true)
            {
                MakeASensibleMove();
            }
        }
        catch (OperationCanceledException)
        {
            _snatchAt = null;
        }
    }

    private void Bash(bool mayLeaveRepair)
    {
        string place = Whereabouts.Description;
        _robot.Doing($"bashing at {place}");
        _isBashing = true;
        _toddler.Bash(mayLeaveRepair);
        _isBashing = false;
        foreach (string hit in _hitInThisBurst)
        {
            Bursts[hit] = Bursts.GetValueOrDefault(hit) + 1;
        }

        _hitInThisBurst.Clear();
        _robot.Doing($"recovering from a burst at {place}");
    }

    // Now and then the step is left as it is, so that the next burst comes later in it, or on top of what this one has done.
    private void Recover()
    {
        _robot.AwaitCalm();
        _robot.Check(Clock.Scale == 1 || Whereabouts.IsOverAFight, "the game not to be paused");
        if (Whereabouts.IsRepairing && Dice.Next(5) < 2)
        {
            FinishStep();
        }
        else if (!Whereabouts.IsRepairing && Dice.Next(6) == 0)
        {
            _robot.ReachTheCabinet();
        }
    }

    private void MakeASensibleMove()
    {
        if (Whereabouts.IsRepairing)
        {
            TakeAStep();
            return;
        }

        _robot.AwaitCalm();
        if (_robot.IsInFront<DecorateUI>() && Dice.Next(8) > 0)
        {
            _robot.ChooseType(Dice.Pick(_robot.TypeCards).LocalizedID);
            _robot.TryOn(Dice.Pick(_robot.Cards));
        }
        else if (_robot.IsInFront<FightUI>() && Dice.Next(60) > 0)
        {
            Tumble();
        }
        else if (!Whereabouts.IsRepairing && _robot.PlacesOfButtons() is [_, ..] buttons)
        {
            _robot.Tap(Dice.Pick(buttons));
        }
    }

    private void TakeAStep()
    {
        if (_robot.Launch.IsInterrupted)
        {
            _robot.AwaitCalm();
        }

        var next = FinishStep();
        if (Whereabouts.Places.All(Bursts.ContainsKey))
        {
            _robot.Tap(next);
        }

        _robot.Wait(0.1f);
    }

    private void Tumble()
    {
        if (Dice.Next(8) == 0 && _robot.Cards.Any(_robot.CanTap))
        {
            var card = Dice.Pick(_robot.Cards);
            _robot.ScrollTo(card);
            if (card.Exists())
            {
                _robot.PickCard(card);
            }
        }
        else if (Dice.Next(3) == 0)
        {
            _robot.Swipe(Screen.Area.At(Dice.NextSingle(), 0.6f), Robot.OnScreen(FightRole.Ins.TorsoPos), seconds: 0.8f);
        }
        else
        {
            _robot.Punch();
        }
    }

    /// <returns>Where the next button is.</returns>
    private Vector2 FinishStep()
    {
        _robot.WaitUntil(() => !Whereabouts.IsInOpening, what: "the opening to end");
        _robot.PlayStep();
        return _robot.Reach(_robot.WaitFor<GameUI>().btnNextStep.Obj);
    }
}
