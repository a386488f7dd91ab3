namespace Bonkaro.Playtest;

public sealed partial class Robot
{
    // Far longer than a child would stay at one step.
    private const float LongestStep = 60;
    private const int MostSteps = 40;

    // What is left of damage that is mended, in cells of the grid that is laid over a picture.
    private const float MendedCells = 2;
    private const float WatchingBetweenPictures = 1.3f;

    // Longer than a child waits before it does what a step asks, and far longer than a goal may last without a finger at it.
    private const float Dawdling = 4;

    private readonly HashSet<Goal> _dawdledAt = new(ReferenceEqualityComparer.Instance);

    private static BaseTool? ToolAtWork => Stage.Running<BaseTool>().LastOrDefault(tool => !tool.Obj.IsDoomed);

    private static GameUI? CareHud => Stage.Running<GameUI>().FirstOrDefault();

    /// <summary>From the title or the cabinet into a doll's care, and through its opening.</summary>
    public void EnterCare(int role)
    {
        Doing($"going to doll {role}");
        if (UserDataModel.CurUnlockedTumbletCount > 0)
        {
            Tap(ShowInCabinet(role).btnCare);
        }
        else
        {
            Tap(WaitFor<StartGameUI>().btnStart);
        }

        WatchOpening();
    }

    /// <summary>From the title, or with the cabinet open, to a doll's page.</summary>
    public ChenLieGuiUI ShowInCabinet(int role)
    {
        if (WaitFor<BaseUI>(screen => screen is StartGameUI or ChenLieGuiUI) is StartGameUI title)
        {
            Tap(title.btnStart);
        }

        string doing = _doing;
        Doing($"turning the cabinet to doll {role}");
        var cabinet = WaitFor<ChenLieGuiUI>();
        var owned = UserDataModel.GetUnlockedRole();
        Check(owned.Contains(role), $"doll {role} to be owned");
        for (int taps = 0; cabinet.GuiZiRoleIndex != role; taps++)
        {
            Check(taps < owned.Count, $"doll {role} to be shown after {taps} taps on the arrows, not doll {cabinet.GuiZiRoleIndex}");
            Tap(owned.IndexOf(role) < owned.IndexOf(cabinet.GuiZiRoleIndex) ? cabinet.btnGoLeft : cabinet.btnGoRight);
        }

        Doing(doing);
        return cabinet;
    }

    public void WatchOpening()
    {
        Doing("watching the opening");
        var opening = WaitFor<Skeleton>(skeleton => skeleton.Name.StartsWith("skeletonKaiChang", StringComparison.Ordinal));
        foreach (float share in (float[])[0.2f, 0.5f, 0.9f])
        {
            WaitUntil(() => opening.Current?.Time >= share * opening.Current?.Clip.Duration);
            Shot("opening");
        }

        WaitUntil(() => ToolAtWork is not null);
    }

    /// <summary>From the end of a care, which leads on to the next doll, back to the cabinet.</summary>
    public void ReturnFromReward()
    {
        if (WaitFor<BaseUI>(screen => screen is GetFightIconUI or LoadUI) is GetFightIconUI reward)
        {
            Tap(reward.btnClose);
        }

        WatchOpening();
        Tap(CareHud!.btnChenLieGui);
        WaitFor<ChenLieGuiUI>();
    }

    /// <summary>Plays step after step, up to the end of the care or until a step of this name has begun.</summary>
    public void PlayCare(string? upTo = null) => PlayCareWhile(() => BaseStepMgr.CurStepName != upTo);

    /// <returns>Whether the care is still going on.</returns>
    public bool PlayCareWhile(Func<bool> goesOn)
    {
        var module = ModuleMgr.Ins.CurModule;
        bool IsOver() => ModuleMgr.Ins.CurModule != module || Stage.Running<GetFightIconUI>().Any();
        var story = StoryFromHere();
        string[] drawnAtStart = [];
        for (int steps = 0, told = 0; !IsOver() && goesOn(); steps++, told++)
        {
            Check(steps < MostSteps, $"the care to end within {MostSteps} steps");
            while (story?.ElementAtOrDefault(told) is { MayBeLeftOut: true } left && left.Tool != BaseStepMgr.CurStepName)
            {
                told++;
            }

            var expected = story?.ElementAtOrDefault(told);
            Doing($"beginning step {StepLabel}");
            if (story is not null)
            {
                Check(
                    expected?.Tool == BaseStepMgr.CurStepName,
                    $"step {StepLabel} to be {expected?.Tool ?? "none: the story has ended"}");
                drawnAtStart = DrawnDamage(expected!, inView: false);
            }

            PlayStep();
            if (expected is not null)
            {
                Check(
                    expected.AsksNothing || Played[^1].IsAnswered,
                    $"step {StepLabel} to finish only once the child has done what it asks, a gesture or a pick, not by itself");
                CheckMended(expected, drawnAtStart);
                CheckStillMended(story!.Take(told));
            }

            var finished = ToolAtWork;
            Tap(CareHud!.btnNextStep);
            WaitUntil(() => IsOver() || (ToolAtWork is { } next && next != finished), what: "the next step");
            if (story is not null && IsOver())
            {
                var untold = story.Skip(told + 1).Where(step => !step.MayBeLeftOut).Select(step => step.Tool);
                Check(!untold.Any(), $"the care to go on to {string.Join(", ", untold)}, not to end");
            }
        }

        return !IsOver();
    }

    /// <summary>The steps played in this launch, in order.</summary>
    public List<PlayedStep> Played { get; } = [];

    /// <summary>Picks what is offered and does what is asked, until the next button is up and nothing is left to do.</summary>
    public void PlayStep()
    {
        string step = StepLabel;
        Doing($"on step {step}");
        double began = Elapsed;
        (int goals, int cards) = (GoalsAnswered, Picked.Count);
        _rubbing.Clear();
        _erased.Clear();
        Wait(1.1f);
        Shot($"{step}-start");
        int pictures = 0;
        Goal? last = null;
        double watchingSince = Elapsed;
        for (; ; Step())
        {
            Check(
                Elapsed - began < LongestStep,
                $"a child to get through step {step} within {LongestStep} s; it waits for {Awaited()}");
            if (ToolAtWork is { NextGoal: { } goal } tool)
            {
                bool isNew = goal.GetType() != last?.GetType() || goal is ReachGoal;
                _midway = isNew && pictures++ < 3 ? () => Shot($"{step}-during") : null;
                last = goal;
                if (Options.Dawdles && !IsDown() && _dawdledAt.Add(goal))
                {
                    Wait(Dawdling);
                    began += Dawdling;
                    continue;
                }

                Hesitate(tool, goal);
                Pursue(tool, goal);
                watchingSince = Elapsed;
            }
            else if (IsACardToBePicked())
            {
                PickCard(ChooseCard());
                Wait(0.7f);
                watchingSince = Elapsed;
            }
            else if (IsStepDone)
            {
                break;
            }
            else if (Elapsed - watchingSince > WatchingBetweenPictures)
            {
                Shot($"{step}-watching");
                watchingSince = Elapsed;
            }
        }

        bool isAnswered = GoalsAnswered > goals || Picked.Count > cards || Cards.Any(card => card.IsSelected);
        Played.Add(new(
            BaseStepMgr.CurStepName, (float)(Elapsed - began), new Dictionary<string, float>(_rubbing), _erased.ToHashSet(), isAnswered));
        Wait(0.7f);
        Shot($"{step}-end");
    }

    // What the step seems to wait for, as a child sees it when nothing comes.
    private string Awaited() => ToolAtWork?.NextGoal is { } goal ? Describe(goal)
        : Stage.Running<ToolSelectUI>().Any() && Cards.Count == 0 ? "a card, but the strip that is up offers none"
        : Cards.Count > 0 ? $"what follows the card {Picked.LastOrDefault()}"
        : "nothing that a child can see: no gesture is asked, and no card is offered";

    private static string StepLabel => $"{BaseStepMgr.CurStepIndex + 1}-{BaseStepMgr.CurStepName}";

    // A care told from its first step: one that is entered midway is not checked against its story.
    private StoryStep[]? StoryFromHere() =>
        BaseStepMgr.CurStepIndex == 0 && Options.Stories?.GetValueOrDefault(UserDataModel.LatelyPlayRole) is { } story ? story : null;

    // A step may begin with its damage out of view, before the camera comes to it; once it is done, only what is in view counts.
    private static string[] DrawnDamage(StoryStep step, bool inView) =>
        [.. step.Damage.Where(damage => DrawnCells(damage, inView) >= MendedCells)];

    // A step must mend some damage if it names any, leave none of it drawn, and rub away nothing else.
    private void CheckMended(StoryStep step, string[] drawnAtStart)
    {
        var erased = Played[^1].Erased;
        var strays = erased.Except(step.Damage);
        Check(!strays.Any(), $"step {StepLabel} to rub away only its damage, not {string.Join(", ", strays)}");
        Check(
            step.Damage.Length == 0 || drawnAtStart.Length > 0 || erased.Count > 0,
            $"some of {string.Join(", ", step.Damage)} to be drawn in step {StepLabel}");
        var left = DrawnDamage(step, inView: true).Select(damage => $"{DrawnCells(damage):0} cells of {damage}").ToList();
        Check(left.Count == 0, $"step {StepLabel} to leave none of its damage drawn, not {string.Join(", ", left)}");
    }

    // What was mended stays mended: damage of an earlier step that is drawn again in view is a fault a child would see.
    private void CheckStillMended(IEnumerable<StoryStep> earlier)
    {
        var back = earlier.SelectMany(step => DrawnDamage(step, inView: true).Select(damage => $"{DrawnCells(damage):0} cells of {damage}"))
            .ToList();
        Check(back.Count == 0, $"what earlier steps mended to stay mended after step {StepLabel}, not {string.Join(", ", back)} drawn again");
    }

    private static bool IsStepDone => CareHud?.btnNextStep.IsRunning == true;

    // A skin picker selects its first card by itself, which need not be the one for this seed.
    private bool IsACardToBePicked() =>
        Cards.Count > 0 && (!Cards.Any(card => card.IsSelected) || (Cards[0].IsSelected && Cards[0] != ChooseCard() && IsStepDone));
}
