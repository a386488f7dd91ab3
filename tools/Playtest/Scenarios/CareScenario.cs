namespace Bonkaro.Playtest;

/// <summary>Repairs one doll from its opening to the reward screen, and finds its photo in the cabinet after a relaunch.</summary>
public sealed class CareScenario : Scenario
{
    public override IEnumerable<string> Names => Roles.Select(role => $"care{role}");

    public override IEnumerable<Action<Robot>> Relaunches => [LookAtThePhoto];

    /// <summary>The bear is a new player's first doll. Any other is on the shelf of a player who has been here before.</summary>
    public static void Own(int role)
    {
        if (role != 1)
        {
            UserDataModel.SetUnlockedRole(role);
            UserDataModel.IsHaveUndoneRoleCare = false;
        }
    }

    public override void Prepare() => Own(Role);

    public override void Play(Robot robot)
    {
        robot.Hesitates = true;
        robot.EnterCare(Role);
        robot.PlayCare();
        robot.Reach(robot.WaitFor<GetFightIconUI>().btnClose.Obj);
        robot.Wait(0.6f);
        robot.Shot("reward");
        robot.Check(UserDataModel.GetRoleIsFinishCare(Role));
        Console.WriteLine($"picked: {string.Join(", ", robot.Picked)}");
        Console.WriteLine($"steps: {string.Join(", ", robot.Played.Select(step => $"{step.Tool} {step.Seconds:0} s"))}");
        var rubbing = robot.Played.SelectMany(step => step.Rubbing).Select(rub => $"{rub.Key} {rub.Value:0.0} s");
        Console.WriteLine($"rubbed: {string.Join(", ", rubbing)}");
        Console.WriteLine($"the hand showed: {string.Join(", ", robot.Mimed.Select(kind => kind.Name))}");
    }

    private void LookAtThePhoto(Robot robot)
    {
        robot.Doing($"looking for doll {Role}'s photo in the cabinet");
        robot.ShowInCabinet(Role);
        robot.WaitFor<GuiZi>(page =>
            page.RoleIndex == Role && page.imgPhoto.Sprite?.Texture is PixelTexture && Robot.IsDrawn(page.imgPhoto.Obj));
        robot.Wait(0.8f);
        robot.Shot("cabinet");
    }
}
