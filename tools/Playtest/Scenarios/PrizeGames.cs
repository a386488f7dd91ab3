using Bonkaro.Game.Rewards;

namespace Bonkaro.Playtest;

/// <summary>How the robot plays the claw machine and the wheel.</summary>
public static class PrizeGames
{
    extension(Robot robot)
    {
        /// <summary>Pays for a grab with a ticket, or with a video when there is none.</summary>
        public void PayForGrab(ZhuaWaWaUI machine)
        {
            bool needsVideo = machine.NeedRewardAd;
            robot.Tap(machine.btnGO);
            if (needsVideo)
            {
                robot.WatchVideo();
            }

            robot.Check(machine.IsStart);
        }

        /// <summary>Pays, steers, drops, and returns the popup with the prize.</summary>
        public UnlockUI Grab(ZhuaWaWaUI machine)
        {
            robot.PayForGrab(machine);
            robot.Press(robot.Reach((robot.Random.Next(2) == 0 ? machine.btnLeft : machine.btnRight).Obj));
            robot.Step(robot.Random.Next(10, 50));
            robot.Release();
            robot.Tap(machine.btnGO);
            robot.Wait(2);
            robot.Shot("claw-down");
            robot.Wait(2);
            robot.Shot("claw-up");
            var popup = robot.WaitFor<UnlockUI>();
            robot.Wait(0.6f);
            robot.Shot("prize");
            return popup;
        }

        /// <summary>Spins once, sees that the pointer agrees with the popup, closes it, and returns the gift.</summary>
        public Sprite Spin(ZhuanPanUI wheel)
        {
            bool needsVideo = wheel.btnImg.Obj.Active;
            bool spins = wheel.getGiftImg.Count(mark => !mark.Obj.Active) > 1;
            robot.Tap(wheel.onClickzhuanDongBtn);
            if (needsVideo)
            {
                robot.WatchVideo();
            }

            var popup = robot.WaitFor<UnlockIconUI>();
            var gift = popup.imgIcon.Sprite!;
            // A wheel at rest on the line between two gifts points at both.
            float top = wheel.giftImg.Max(image => image.Obj.Position.Y);
            var underPointer = wheel.giftImg.Where(image => image.Obj.Position.Y > top - 0.5f);
            robot.Check(!spins || underPointer.Any(image => image.Sprite == gift), "the pointer to be on the gift");
            robot.Wait(0.6f);
            robot.Shot("gift");
            robot.Tap(popup.btnClose);
            return gift;
        }
    }
}
