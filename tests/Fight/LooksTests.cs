/*
 * Drives dolls 2, 4 and 5 through idle, pain and death, and checks which eyes are visible in each
 * state. The saved looks are written before the fight is entered, and OpenEyes then gathers the
 * visible open eyes from the handler that belongs to the doll.
 */
using static Bonkaro.Tests.Fight.Playroom;

namespace Bonkaro.Tests.Fight;

public sealed class LooksTests
{
    private const int Angel = 0;
    private const int Devil = 1;

    // A face with eyes of its own, and the dead eyes, stand alone: no open eye is drawn over them.
    [Fact]
    public void TheOpenEyesGiveWayToThePainedAndTheDeadFaces() => Play(static robot =>
    {
        (int Role, string? EyeTool, int Nature, bool AngelEyes)[] dolls =
        [
            (2, "GengHuanYanJIngTool", Angel, false),
            (4, "ChoseYanJingTool", Angel, false),
            (4, null, Angel, true),
            (4, null, Devil, false),
            (5, "ChoseYanJingTool", Angel, false),
            (5, null, Devil, false),
        ];
        foreach (var (role, eyeTool, nature, angelEyes) in dolls)
        {
            Dictionary<string, int> looks = new() { ["Nature"] = nature };
            if (eyeTool is not null)
            {
                looks[eyeTool] = 1;
            }

            JsonPrefs.Set($"Role{role}DecorateProgress", looks);
            robot.Begin(role: role);
            var look = Doll.Obj.Get<BaseFightHandler>();
            string doll = $"doll {role} {string.Join(",", looks)}";
            Assert.True(angelEyes == (look.objAngelYanQiu?.ActiveInHierarchy ?? false), doll);
            Assert.True(OpenEyes(look).Any(), doll);

            Doll.Expression = ERoleExpression.Pain;
            // Reads as (role != 4) == Any(): in pain, dolls 2 and 5 keep an open eye and doll 4
            // shows none.
            Assert.True(role != 4 == OpenEyes(look).Any(), doll);

            Data.HP = 0;
            Doll.Expression = ERoleExpression.Idle;
            Assert.True(look.objDeathYanQiu.ActiveInHierarchy && !OpenEyes(look).Any(), doll);
            robot.LeaveTicketScreen();
        }
    });

    /// <summary>
    /// Each handler type holds its eyes in a field of its own, so a new role in the table needs an
    /// arm here or the switch throws. The angel eye may be null, and OfType drops it.
    /// </summary>
    private static IEnumerable<SceneObject> OpenEyes(BaseFightHandler look) => (look switch
    {
        Role2FightHandler girl => girl.allYanJing,
        Role4FightHandler dinosaur => dinosaur.allYanJing,
        Role5FightHandle koala => koala.allYanQiu,
        _ => throw new ArgumentException(look.Name),
    }).Select(eye => eye.Obj).Append(look.objAngelYanQiu).OfType<SceneObject>().Where(eye => eye.ActiveInHierarchy);
}
