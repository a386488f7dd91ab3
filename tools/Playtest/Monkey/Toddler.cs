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
        for (int left = Dice.Next(3, 25); left > 0; left--)
        {
            Antic(Dice.Next(Fingers));
        }

        robot.ReleaseAll();
    }

    private void Antic(int finger)
    {
        int whim = Dice.Next(10);
        if (whim == 0)
        {
            // As when the window loses focus.
            robot.ReleaseAll();
        }
        else if (whim == 1)
        {
            robot.Wait(Dice.Between(0, 0.8f));
        }
        else if (robot.IsDown(finger))
        {
            robot.Move(Anywhere(), Dice.Between(0, 0.5f), finger);
            if (whim < 6)
            {
                robot.Release(finger);
            }
        }
        else if (whim < 5)
        {
            robot.Press(Anywhere(), finger);
        }
        else if (whim == 5)
        {
            Slap();
        }
        else
        {
            Poke(Anywhere(), finger, times: whim < 8 ? 1 : Dice.Next(2, 5));
        }
    }

    private void Poke(Vector2 place, int finger, int times)
    {
        for (int i = 0; i < times && IsAllowed(place); i++)
        {
            robot.Press(place, finger);
            robot.Release(finger);
            robot.Step(Dice.Next(5));
        }
    }

    // Several buttons are then clicked in one and the same frame.
    private void Slap()
    {
        foreach (int finger in Enumerable.Range(0, Fingers).Where(finger => !robot.IsDown(finger)))
        {
            robot.Press(Anywhere(), finger);
        }

        robot.ReleaseAll();
    }

    private Vector2 Anywhere()
    {
        List<Vector2> buttons = Dice.Next(3) == 0 ? robot.PlacesOfButtons() : [];
        var place = buttons.Count > 0 ? Dice.Pick(buttons) : new Vector2(Dice.NextSingle(), Dice.NextSingle()) * Screen.Size;
        return IsAllowed(place) ? place : Screen.Size / 2;
    }

    private bool IsAllowed(Vector2 place) =>
        _mayLeave || !Stage.Running<GameUI>().Any(hud => hud.btnChenLieGui.Obj.Get<RectTransform>().WorldRect.Contains(place));
}
