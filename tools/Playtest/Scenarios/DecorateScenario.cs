/*
 * Three visits to the dressing room are compared through digests kept in the robot's notes.
 * Remember writes the choices, the paint and the photo after a confirmed visit, and the later
 * visits check the saved files against them. DressInEveryType therefore has to come first, and
 * ChangeAndKeep comes last because it replaces the notes. After the relaunch FindTheSameLooks runs
 * alone and compares with what ChangeAndKeep left.
 */
using Bonkaro.Content.Decorate;
using Bonkaro.Game.Decorate;

namespace Bonkaro.Playtest;

/// <summary>
/// Dresses a repaired doll in every type and confirms, then changes it and cancels, then changes it and saves from the question.
/// The photo shows what the doll wears, so a visit that is confirmed untouched shows what was restored.
/// </summary>
public sealed class DecorateScenario : Scenario
{
    public override IEnumerable<string> Names => Roles.Select(role => $"decorate{role}");

    public override IEnumerable<Action<Robot>> Relaunches => [FindTheSameLooks];

    public override void Prepare() => FightScenario.OwnRepaired(Role);

    public override void Play(Robot robot)
    {
        DressInEveryType(robot);
        ChangeAndCancel(robot);
        FindTheSameLooks(robot);
        ChangeAndKeep(robot);
    }

    /// <summary>
    /// Lists the active children of the doll's fittings by name. Sorting makes the lists of two
    /// dolls comparable with SequenceEqual, whatever the order of their trees.
    /// </summary>
    private static List<string> PiecesOn(SceneObject doll) =>
    [
        .. doll.AllInTree<Fitting>().SelectMany(fitting => fitting.Obj.Children)
            .Where(piece => piece.ActiveInHierarchy).Select(piece => piece.Name).Order(),
    ];

    /// <summary>
    /// Takes the last eye card whose icon the robot has not picked yet, so the looks really change.
    /// Last throws when no such card is left.
    /// </summary>
    private static void TryOtherEyes(Robot robot)
    {
        robot.ChooseType(DecorateTypes.Eyeball);
        robot.TryOn(robot.Cards.Last(card => !robot.Picked.Contains(card.IconName)));
    }

    private void DressInEveryType(Robot robot)
    {
        robot.EnterDressingRoom(Role);
        robot.Wait(0.6f);
        robot.Shot("enter");
        foreach (string type in robot.TypeCards.Select(card => card.LocalizedID).ToList())
        {
            robot.ChooseType(type);
            robot.TryOn(robot.ChooseCard());
            robot.Shot(type);
        }

        robot.ConfirmLooks();
        // With no paint file the digest would be an empty string, and later comparisons of paint
        // would pass with nothing compared.
        robot.Check(SavedLooks.PaintPaths(Role).Any(), "the paint to be saved");
        Remember(robot);
    }

    private void ChangeAndCancel(Robot robot)
    {
        robot.EnterDressingRoom(Role);
        TryOtherEyes(robot);
        robot.ChooseType(DecorateTypes.Coloring);
        robot.TryOn(robot.Cards.First(card => !robot.Picked.Contains(card.IconName)));
        robot.LeaveAnswering(keep: false);
        // Only the photo is compared here. The choices and the paint are checked by
        // FindTheSameLooks, which Play calls next.
        robot.Check(SavedLooks.Photo(Role) == robot.Notes["photo"], "a cancelled visit to leave the photo alone");
    }

    private void FindTheSameLooks(Robot robot)
    {
        robot.EnterDressingRoom(Role);
        robot.Wait(0.6f);
        robot.Shot("again");
        var dressed = Stage.Find($"CareRole{Role}")!;
        // Pieces and skin are taken from the doll in the dressing room before confirming, to be
        // held against the puppet in the fight. Single demands exactly one layer of that name.
        var (pieces, skin) = (PiecesOn(dressed), dressed.Get<ICareRole>().PaintLayers.Single(layer => layer.Name == "shenti").Sprite!);
        robot.ConfirmLooks();
        robot.Check(SavedLooks.Choices(Role) == robot.Notes["choices"], "the same choices");
        robot.Check(SavedLooks.Paint(Role) == robot.Notes["paint"], "the same paint");
        robot.Check(SavedLooks.Photo(Role) == robot.Notes["photo"], "the doll to wear what was confirmed");
        FindThemInTheFight(robot, pieces, skin);
    }

    private void FindThemInTheFight(Robot robot, List<string> pieces, Sprite skin)
    {
        var puppet = robot.EnterFight(Role).Obj;
        robot.LetDollSettle();
        robot.Shot("fight");
        var parts = puppet.AllInTree<SpriteRenderer>().Where(part => part.IsRunning).ToList();
        // Two empty lists would also be equal, so at least one piece is required.
        robot.Check(pieces.Count > 0 && PiecesOn(puppet).SequenceEqual(pieces), $"the puppet to wear {string.Join(", ", pieces)}");
        // The body is the running part that has both the skin's texture and a mask. If there is
        // none, body is null and the check below fails instead of throwing.
        var body = parts.Find(part => part.Sprite?.Texture == skin.Texture && part.Material.GetTexture("_MaskTex") is not null);
        robot.Check(
            body?.Material.GetTexture("_MaskTex") is PixelTexture paint
            && paint.Rgba.SequenceEqual(SavedLooks.Read($"{Util.GetPaintResultDir(Role)}_shenti.png").Rgba),
            "the puppet's body to have its skin and its paint");
        robot.Tap(robot.WaitFor<FightUI>().btnChenLieGui);
    }

    private void ChangeAndKeep(Robot robot)
    {
        robot.EnterDressingRoom(Role);
        TryOtherEyes(robot);
        robot.LeaveAnswering(keep: true);
        robot.Check(SavedLooks.Choices(Role) != robot.Notes["choices"], "the new eyes to be saved");
        robot.Check(SavedLooks.Photo(Role) != robot.Notes["photo"], "the new eyes to be in the photo");
        Remember(robot);
    }

    /// <summary>
    /// Waits until the cabinet draws this doll's photo, then overwrites all three notes from the
    /// saved data, not from the screen.
    /// </summary>
    private void Remember(Robot robot)
    {
        robot.WaitFor<GuiZi>(page =>
            page.RoleIndex == Role && page.imgPhoto.Sprite?.Texture is PixelTexture && Robot.IsDrawn(page.imgPhoto.Obj));
        robot.Wait(0.5f);
        robot.Shot("cabinet");
        robot.Notes["choices"] = SavedLooks.Choices(Role);
        robot.Notes["paint"] = SavedLooks.Paint(Role);
        robot.Notes["photo"] = SavedLooks.Photo(Role);
    }
}
