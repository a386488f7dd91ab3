/*
 * Plays whole cares through a robot and checks the step engine from outside: by the analytics it
 * reports, the errors it logs and the tools left running. The tests cover the normal order of
 * steps, missing content, leaving while a tool is loading, and a tool started by hand.
 */
using System.Text.RegularExpressions;
using Bonkaro.Game.Care.Role1;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Care;

public sealed class StepEngineTests
{
    [Fact]
    public void ACareReportsItsStepsInOrderAndLeadsToTheNextDoll() => Playthrough.Run(static robot =>
    {
        robot.EnterCare(1);
        robot.PlayCare();
        // Exactly one icon must be unlocked by now; none or two would fail.
        Assert.Single(ConfigMgr.Ins.AdConfig.DIYIcon, UserDataModel.GetIconUnlock);
        robot.Tap(robot.WaitFor<GetFightIconUI>().btnClose);
        robot.WatchOpening();

        // Reduces a matching line to its event name and the first two numbers after it, such as
        // "tool_open 1 3"; other lines are ignored.
        var reported = File.ReadLines(Path.Combine(robot.Options.DataFolder!, "analytics.jsonl"))
            .Select(line => Regex.Match(line, @"(fix_in|fix_out|tool_open|tool_over)\D*(\d+)\D*(\d+)"))
            .Where(match => match.Success)
            .Select(match => $"{match.Groups[1]} {match.Groups[2]} {match.Groups[3]}");
        // Ten steps give twenty entries, an open and an over for each, in strict turn. The last
        // three expected entries show doll 1 ending and doll 4 beginning.
        var steps = Enumerable.Range(1, 10).SelectMany(step => new[] { $"tool_open 1 {step}", $"tool_over 1 {step}" });
        Assert.Equal(["fix_in 1 1", .. steps, "fix_out 1 1", "fix_in 4 1", "tool_open 4 1"], reported);
    });

    [Fact]
    public void MissingContentNeverLeavesThePlayerStuck() => Playthrough.Run(static robot =>
    {
        string[] missing = [BaseStepMgr.ToolAddress(1, nameof(MaoJinTool)), "Role1_NoSpriteAtlas/PiFu1/tou.png", StrConst.DiyAtlas];
        robot.EnterCare(1);
        robot.ExpectsErrors = true;
        // Removed after EnterCare, so the care itself starts with a full catalog and the gaps are
        // met during play.
        Array.ForEach(missing, Assets.Catalog.Remove);

        robot.PlayStep();
        robot.Tap(robot.WaitFor<GameUI>().btnNextStep);
        robot.Tap(robot.WaitFor<GameUI>().btnNextStep);
        robot.PlayCare(upTo: nameof(PenSeTool));
        Assert.NotNull(CareRole1.Ins.allPaintSr[^1].Sprite);
        robot.PlayCare();
        robot.WatchOpening();

        Assert.False(UIMgr.Ins.objRayMask.Active);
        // RemoveAll returns how many errors it took out, so zero means that a missing address was
        // never reported.
        Assert.All(missing, address => Assert.NotEqual(0, robot.Errors.RemoveAll(error => error.Contains(address))));
    });

    [Fact]
    public void AToolThatArrivesAfterItsModuleWasLeftIsDropped() => Playthrough.Run(static robot =>
    {
        robot.EnterCare(1);
        robot.LetsGoalsBeMetByThemselves = true;
        EventMgr.Notify(EStep.OnStartNextStep);
        // Unloads straight after the step was requested and before the game advances, so the tool
        // can arrive only once its module is gone.
        ModuleMgr.Ins.UnloadCurModule();
        robot.Step();
        Assert.Empty(Stage.Running<BaseTool>());
    });

    [Fact]
    public void TheOpeningToolPlaysTheOpeningAndAsksForTheNextStep() => Playthrough.Run(static robot =>
    {
        robot.EnterCare(1);
        robot.LetsGoalsBeMetByThemselves = true;
        Assets.Instantiate(BaseStepMgr.ToolAddress(1, nameof(KaiChangTool)), done: tool => tool!.Get<BaseTool>().OnInit());
        // The next tool appearing is the proof that the opening tool asked for the next step.
        robot.WaitFor<MaoJinTool>();
        Assert.False(CareRole1.Ins.roleSkeletonKaiChang.Exists());
    });
}
