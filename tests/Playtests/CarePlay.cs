using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

/// <summary>What the tests of the dolls' care share.</summary>
public static class CarePlay
{
    /// <summary>Starts the doll's opening as a step, which no step list does.</summary>
    public static void BeginOpeningTool()
    {
        string address = BaseStepMgr.ToolAddress(UserDataModel.LatelyPlayRole, "KaiChangTool");
        Assets.Catalog.Get<Template>(address).Instantiate().Get<BaseTool>().OnInit();
    }

    /// <summary>How many sources are playing a sound.</summary>
    public static int Playing(AudioClip sound) => Stage.Running<AudioSource>().Count(source => source.Clip == sound && source.IsPlaying);

    extension(Robot robot)
    {
        /// <summary>Plays up to the step of a tool, and waits for that tool.</summary>
        public T PlayUpTo<T>(Func<T, bool>? isReady = null)
            where T : BaseTool
        {
            robot.PlayCare(upTo: typeof(T).Name);
            return robot.WaitFor(isReady);
        }

        /// <summary>Plays up to the step of a tool, and waits until it asks for a gesture.</summary>
        public T PlayUpToGestureOf<T>()
            where T : BaseTool => robot.PlayUpTo<T>(tool => tool.Goals.Count > 0);

        /// <summary>Does the tool's first gesture, which brings it to where it is then held.</summary>
        public void BringIntoPlace(BaseTool tool)
        {
            robot.Pursue(tool, tool.Goals[0]);
            robot.WaitUntil(() => tool.Goals is [HoldGoal]);
        }

        public void HoldFor(float seconds)
        {
            robot.Press(Screen.Size / 2);
            robot.Wait(seconds);
            robot.Release();
        }

        public void TapNext() => robot.Tap(robot.WaitFor<GameUI>().btnNextStep);

        /// <summary>Taps and swipes at random, clear of the next button, the cabinet button and the cards.</summary>
        public void Fidget(int times)
        {
            Vector2 Anywhere() => Screen.Area.At(robot.Random.Between(0.02f, 0.75f), robot.Random.Between(0.3f, 0.85f));
            for (int i = 0; i < times; i++)
            {
                robot.Tap(Anywhere());
                robot.Swipe(Anywhere(), Anywhere(), robot.Random.Between(0, 0.3f));
            }
        }

        /// <summary>Plays up to a step, fidgeting before each card, before each piece of work, and after it.</summary>
        public void FidgetUpTo(string lastStep)
        {
            for (int steps = 0; BaseStepMgr.CurStepName is var step && step != lastStep; steps++)
            {
                robot.Check(steps < 40, $"to come to {lastStep} within 40 steps");
                robot.Fidget(6);
                if (robot.Cards.Count > 0 && !robot.Cards.Any(card => card.IsSelected))
                {
                    robot.PickCard(robot.ChooseCard());
                }

                robot.Fidget(10);
                robot.PlayStep();
                robot.Fidget(2);
                robot.TapNext();
                robot.WaitUntil(() => BaseStepMgr.CurStepName != step);
            }
        }
    }
}
