/*
 * Checks when the pointing hand shows and where it leads, by bringing the game to a certain point
 * and then watching the hint or reading the path that a goal mimes. Waits that must end with no
 * hand last as long as one is given to come.
 */
using Bonkaro.Game.Care.Role1;
using Bonkaro.Playtest;
using Bonkaro.Tests.Fight;

namespace Bonkaro.Tests.Playtests;

public sealed class HintTests
{
    [Fact]
    public void TheHandLeadsToTheDirtThatIsLeft() => Playthrough.Run(static robot =>
    {
        robot.EnterCare(1);
        robot.PlayCare(upTo: nameof(MaoJinTool));
        var tool = robot.WaitFor<MaoJinTool>(towel => towel.Goals.Count > 0);
        var rub = Assert.IsType<RubGoal>(tool.Goals[0]);
        float waist = rub.Layer.WorldBounds.Center.Y;
        Assert.Contains(rub.Mime(tool).Skip(1), place => place.Y > waist);

        // ToList takes the marks before the painting, which may change them. With those above the
        // middle wiped, only dirt below is left to lead to.
        rub.Marks.Select(rub.Layer.Obj.ToWorld).Where(mark => mark.Y > waist).ToList().ForEach(mark => rub.Surface.UpdatePaint(mark));
        Assert.DoesNotContain(rub.Mime(tool).Skip(1), place => place.Y > waist);
    });

    [Fact]
    public void AHandPointsAtTheCardsOnlyWhileARepairWaitsForAPick() => Playthrough.Run(static robot =>
    {
        robot.EnterCare(1);
        robot.PlayCare(upTo: nameof(DaNaoTool));
        var tool = robot.WaitFor<DaNaoTool>();
        for (int wads = 0; wads < 3; wads++)
        {
            robot.WaitUntil(() => tool.Goals.Count > 0);
            robot.Pursue(tool, tool.Goals[0]);
        }

        var hand = robot.WaitFor<CardHint>().hand;
        robot.WaitUntil(() => hand.Active, 3);
        robot.PickCard(robot.Cards[0]);
        robot.Wait(3);
        Assert.False(hand.Active);
    });

    [Fact]
    public void AWeaponIsMimedUntilItHasScored() => Playroom.Play(static robot =>
    {
        robot.Begin("Gong");
        var hand = robot.WaitFor<WeaponHint>().hand;
        // A no takes the whole four seconds, so a hand that comes late still counts as shown.
        bool Shows() => robot.TryWaitUntil(() => hand.Opacity > 0, 4);
        Assert.True(Shows());

        robot.TakeWeapon("Gong");
        robot.Drill("Gong");
        Assert.False(Shows());
        robot.TakeWeapon("GunZi");
        Assert.True(Shows());
    });
}
