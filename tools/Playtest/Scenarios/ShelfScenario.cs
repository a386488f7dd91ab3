namespace Bonkaro.Playtest;

/// <summary>
/// Owns every doll, and takes a picture of each page of the cabinet: the dolls as they wait to be repaired, or on a data folder
/// of a finished journey, their photos.
/// </summary>
public sealed class ShelfScenario : Scenario
{
    public override void Prepare()
    {
        foreach (int role in Roles.Where(role => !UserDataModel.GetUnlockedRole().Contains(role)))
        {
            UserDataModel.SetUnlockedRole(role);
        }

        UserDataModel.IsHaveUndoneRoleCare = false;
    }

    public override void Play(Robot robot)
    {
        foreach (int role in Roles)
        {
            robot.ShowInCabinet(role);
            var page = robot.WaitFor<GuiZi>(page => page.RoleIndex == role && page.Obj.Active && page.imgPhoto.Sprite is not null);
            robot.Wait(1);
            robot.Check(page.imgPhoto.Alpha > 0.99f, $"the picture of doll {role} to show");
            robot.Shot($"page-{role}");
        }
    }
}
