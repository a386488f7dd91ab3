namespace Bonkaro.Playtest;

/// <summary>What small hands do to a screen when they are not trying.</summary>
public sealed class Toddler(Robot robot)
{
    private const int Fingers = 3;

    private bool _mayLeave;

    private Random Dice => robot.Random;

    /// <summary>A few seconds of it. Fingers that are down already join in, and all are up afterwards.</summary>
    /// <param name="mayLeave">Whether the button that leaves a repair may be hit. Were it always, no late step would be reached.</param>
    public void Bash(bool mayLeave)
    {
        _mayLeave = mayLeave;
        Action<int>[] withAFreeFinger = [Lean, Lean, Lean, Poke, Poke, PokeAgainAndAgain, PokeAgainAndAgain, Slap, Dawdle, LoseFocus];
        Action<int>[] withAFingerDown = [Smear, Smear, Smear, Flick, Flick, Flick, Scribble, robot.Release, Dawdle, LoseFocus];
        for (int left = Dice.Next(3, 25); left > 0; left--)
        {
            int finger = Dice.Next(Fingers);
            Dice.Pick(robot.IsDown(finger) ? withAFingerDown : withAFreeFinger)(finger);
        }

        robot.ReleaseAll();
    }

    /// <summary>What the hint hand points at, and the doll in a fight.</summary>
    private static List<Vector2> Temptations() =>
    [
        .. Stage.Running<BaseTool>().SelectMany(tool => tool.Goals.SelectMany(goal => goal.Mime(tool)))
            .Concat(Stage.Running<Limb>().Select(limb => limb.Obj.Position))
            .Select(Robot.OnScreen)
            .Where(Screen.Area.Contains),
    ];

    private void Lean(int finger) => robot.Press(Anywhere(), finger);

    private void Poke(int finger) => Poke(finger, times: 1);

    private void PokeAgainAndAgain(int finger) => Poke(finger, Dice.Next(2, 5));

    private void Poke(int finger, int times)
    {
        var place = Anywhere();
        for (int i = 0; i < times && IsAllowed(place); i++)
        {
            robot.Press(place, finger);
            robot.Release(finger);
            robot.Step(Dice.Next(5));
        }
    }

    // Several buttons are then clicked in one and the same frame.
    private void Slap(int _)
    {
        Enumerable.Range(0, Fingers).Where(finger => !robot.IsDown(finger)).ToList().ForEach(Lean);
        robot.ReleaseAll();
    }

    private void Dawdle(int _) => robot.Wait(Dice.Between(0, 0.8f));

    // A window that has been away also gets one long frame.
    private void LoseFocus(int _)
    {
        robot.ReleaseAll();
        robot.Stall();
    }

    private void Smear(int finger) => robot.Move(Anywhere(), Dice.Between(0, 0.5f), finger);

    private void Flick(int finger)
    {
        Smear(finger);
        robot.Release(finger);
    }

    private void Scribble(int finger)
    {
        for (int strokes = Dice.Next(4, 12); strokes > 0; strokes--)
        {
            robot.Move(Anywhere(), Dice.Between(0, 0.15f), finger);
        }
    }

    private Vector2 Anywhere()
    {
        var favourites = Dice.Next(3) switch
        {
            0 => robot.PlacesOfButtons(),
            1 => Temptations(),
            _ => [],
        };
        var place = favourites.Count > 0 ? Dice.Pick(favourites) : new Vector2(Dice.NextSingle(), Dice.NextSingle()) * Screen.Size;
        return IsAllowed(place) ? place : Screen.Size / 2;
    }

    private bool IsAllowed(Vector2 place) =>
        _mayLeave || !Stage.Running<GameUI>().Any(hud => hud.btnChenLieGui.Obj.Get<RectTransform>().WorldRect.Contains(place));
}
