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
            for (int role = 1; role <= 5; role++)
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
        prepare: static () => Enumerable.Range(1, 5).ToList().ForEach(FightScenario.OwnRepaired));

    private static string Photograph(int role)
    {
        DecorateDataModel.SaveProgress();
        return SavedLooks.Photo(role);
    }
}
