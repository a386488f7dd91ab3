/*
 * Tick runs two independent parts. Keys change the game's speed or photograph the doll's body, and
 * are read only while nothing holds the keyboard focus, so typing does not trigger them. Buttons
 * are drawn and tested in the same call, and act at once on the fight, the loaded configuration or
 * the saved unlocks; the environment check covers only them.
 */
namespace Bonkaro.Game.Framework;

/// <summary>The developers' buttons and keys. The buttons are never drawn in production.</summary>
public sealed class GUITestMgr : SingletonMono<GUITestMgr>
{
    public bool IsShow { get; set; } = true;

    protected override void Tick()
    {
        if (Keyboard.Focus is null)
        {
            ReadKeys();
        }

        if (AppConst.Environment != BuildEnvironment.Production)
        {
            DrawGui(Obj.GetOrAdd<Gui>());
        }
    }

    private static void ReadKeys()
    {
        if (Keyboard.Pressed("A"))
        {
            // Past this the fixed steps of one frame would take longer than anyone waits.
            Clock.Scale = Math.Min(Clock.Scale * 2, 128);
        }

        // Undoes one press of A, except at the cap: from 128 another A changes nothing, and D then
        // gives 64.
        if (Keyboard.Pressed("D"))
        {
            Clock.Scale /= 2;
        }

        if (Keyboard.Pressed("Q") && Stage.Find("shenti")?.TryGet<SpriteRenderer>() is { } body)
        {
            CaptureTool.Ins.Capture(body, SavePicture, isUseSrSize: true, sizeScale: 1);
        }
    }

    private static void SavePicture(PixelTexture picture)
    {
        // The name is fixed, so each picture goes to the same file, and the log line appears only
        // when the write succeeded.
        if (SaveFile.Write(Path.Combine(DataFolder.Persistent, "1.png"), picture.EncodePng()))
        {
            Log.Info($"拍照完成{Clock.Now:hh:mm:ss t z}");
        }
    }

    private static string OnOrOff(int value) => value != 0 ? "开" : "关";

    private static void ChangeHealth(Func<float, float> change)
    {
        // Outside a fight there may be no role, and the health buttons then do nothing.
        if (FightRole.Exists)
        {
            FightRole.Ins.RoleData.HP = change(FightRole.Ins.RoleData.HP);
        }
    }

    private static void UnlockEverything()
    {
        ConfigMgr.Ins.AdConfig.allIcon.ForEach(UserDataModel.SetIconUnlock);
        Array.ForEach(ConfigMgr.Ins.ConfigModel.roleOrder, UserDataModel.SetUnlockedRole);
    }

    private void DrawGui(Gui gui)
    {
        gui.FontSize = Screen.Width / 30;
        // Comes before the IsShow check, because this button must stay on screen to bring the
        // others back.
        if (gui.Button(500, 50, 400, 100, "Show/Hide"))
        {
            IsShow = !IsShow;
        }

        if (!IsShow)
        {
            return;
        }

        var config = ConfigMgr.Ins.ConfigModel;
        gui.Label(800, 0, 500, 80, $"TimeScale={Clock.Scale}");
        Offer(50, "血量+100", () => ChangeHealth(health => health + 100));
        Offer(200, "立即死亡", () => ChangeHealth(_ => 0));
        Offer(350, "激励状态：" + OnOrOff(config.showReward), () => config.showReward = config.showReward == 0 ? 1 : 0);
        Offer(500, "插屏状态：" + OnOrOff(config.showInter), () => config.showInter = config.showInter == 0 ? 1 : 0);
        Offer(650, "关闭LoadUI", UIMgr.Ins.OnClose<LoadUI>);
        Offer(800, "解锁所有的Icon和角色", UnlockEverything);
        Offer(950, "ClearMemory", Util.ClearMemory);

        // Captions are built before the action runs, so a switched state shows from the next draw.
        void Offer(float y, string caption, Action action)
        {
            if (gui.Button(50, y, 400, 100, caption))
            {
                action();
            }
        }
    }
}
