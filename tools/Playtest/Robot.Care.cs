namespace Bonkaro.Playtest;

public sealed partial class Robot
{
    private const float LongestStep = 120;
    private const float WatchingBetweenPictures = 1.3f;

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

        var cabinet = WaitFor<ChenLieGuiUI>();
        var owned = UserDataModel.GetUnlockedRole();
        Check(owned.Contains(role), $"doll {role} to be owned");
        while (cabinet.GuiZiRoleIndex != role)
        {
            Tap(owned.IndexOf(role) < owned.IndexOf(cabinet.GuiZiRoleIndex) ? cabinet.btnGoLeft : cabinet.btnGoRight);
        }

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
        while (!IsOver() && goesOn())
        {
            PlayStep();
            var finished = ToolAtWork;
            Tap(CareHud!.btnNextStep);
            WaitUntil(() => IsOver() || (ToolAtWork is { } next && next != finished), what: "the next step");
        }

        return !IsOver();
    }

    /// <summary>Picks what is offered and does what is asked, until the next button is up and nothing is left to do.</summary>
    public void PlayStep()
    {
        string step = $"{BaseStepMgr.CurStepIndex + 1}-{BaseStepMgr.CurStepName}";
        Doing($"on step {step}");
        Wait(1.1f);
        Shot($"{step}-start");
        int pictures = 0;
        Goal? last = null;
        double watchingSince = Elapsed;
        for (double end = Elapsed + LongestStep; ; Step())
        {
            Check(Elapsed < end, $"the step to end; it waits for {ToolAtWork?.Goals.FirstOrDefault()?.ToString() ?? "nothing"}");
            if (ToolAtWork is { NextGoal: { } goal } tool)
            {
                bool isNew = goal.GetType() != last?.GetType() || goal is ReachGoal;
                _midway = isNew && pictures++ < 3 ? () => Shot($"{step}-during") : null;
                last = goal;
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

        Wait(0.7f);
        Shot($"{step}-end");
    }

    private static bool IsStepDone => CareHud?.btnNextStep.IsRunning == true;

    // A skin picker selects its first card by itself, which need not be the one for this seed.
    private bool IsACardToBePicked() =>
        Cards.Count > 0 && (!Cards.Any(card => card.IsSelected) || (Cards[0].IsSelected && Cards[0] != ChooseCard() && IsStepDone));
}
