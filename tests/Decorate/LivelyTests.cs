using Bonkaro.Content.Care;
using Bonkaro.Game.Decorate;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Decorate;

public sealed class LivelyTests
{
    [Fact]
    public void EveryDollHopsAndBlinksButNotInItsPhoto() => Playthrough.Run(
        static robot =>
        {
            foreach (int role in Scenario.Roles)
            {
                robot.EnterDressingRoom(role);
                robot.ChooseType(DecorateTypes.Eyeball);
                var doll = robot.WaitFor<Lively>();
                var floor = doll.Obj.Position;

                robot.PickCard(robot.Cards[0]);
                robot.WaitUntil(() => doll.Obj.Position.Y > floor.Y + 0.3f, seconds: 1);
                string hopping = Photograph(role);
                Assert.Equal(floor, doll.Obj.Position);

                robot.WaitUntil(() => doll.Lids.ActiveInHierarchy, seconds: 5);
                robot.Shot("blink");
                Assert.Equal(hopping, Photograph(role));
                robot.ConfirmLooks();
            }
        },
        prepare: FightScenario.OwnAllRepaired);

    private static string Photograph(int role)
    {
        DecorateDataModel.SaveProgress();
        return SavedLooks.Photo(role);
    }
}
