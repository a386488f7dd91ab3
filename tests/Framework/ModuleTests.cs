/*
 * Follows the module manager as it loads, reloads and leaves modules, and checks the order in
 * which scenes, modules and callbacks take their turns. Ring and Workshop are two small modules
 * that write their start and unload into the shared Story. Start must run first, because it adds
 * their scenes to the catalog before the game opens at the title. Load then switches modules and
 * gives the change a second to finish. Failed scenes, launch settings and the reports of care
 * visits are checked on the same footing.
 */
namespace Bonkaro.Tests.Framework;

public sealed class ModuleTests
{
    /// <summary>
    /// Static because the manager is given module types, not instances, so the tests have no module
    /// to hand a list to.
    /// </summary>
    private static readonly List<string> Story = [];

    private static ModuleMgr Modules => ModuleMgr.Ins;

    private static bool IsLoadingShown => UIMgr.Ins.GetUI<LoadUI>() is { activeSelf: true };

    /// <summary>
    /// On Android the line lies between 2100 and 2101 megabytes: up to it 30 frames and the lowest
    /// quality, above it 60. The desktop gets 60 even with 1000.
    /// </summary>
    [Theory]
    [InlineData("Android", 2100, 30)]
    [InlineData("Android", 2101, 60)]
    [InlineData("Desktop", 1000, 60)]
    public void StartUpCountsTheLaunchAndAdaptsToTheDevice(string platform, int memory, int frameRate) => Fresh.Run(
        static (string platform, int memory, int frameRate) =>
        {
            Device.Platform = Enum.Parse<DevicePlatform>(platform);
            Device.MemoryMegabytes = memory;
            using var game = TestGame.AtTitle();
            Assert.Equal((1, "9.8"), (UserDataModel.EnterGameNumber, UserDataModel.FirstEnterGameVersion));
            Assert.Equal((frameRate, frameRate == 60), (Device.TargetFrameRate, Device.QualityLevel > 0));
        },
        platform, memory, frameRate);

    [Fact]
    public void TheOldModuleUnloadsAfterItsSceneIsGoneAndBeforeTheNewOneStarts() => Fresh.Run(static () =>
    {
        using var game = Start();
        Load<Ring>(1);
        Modules.CurModule.RegHandler(E.temp3, () => Story.Add("stale handler"));
        // Half a second is shorter than the wait below, so a timer that outlived its module would
        // appear in the story.
        Modules.CurModule.StartTimer(() => Story.Add("stale timer"), 0.5f);
        DecorateDataModel.TempSaveNature(ERoleNature.Devil);
        Story.Clear();

        Modules.LoadModule<Workshop>(new ArgTuple(2), () => Story.Add("current " + Modules.CurModule.SceneName));
        Fresh.Frames();
        // A frame after the call the loading screen is up, but Ring is still the current module.
        // It gives way once the new scene has taken the place of its own.
        Assert.True(IsLoadingShown);
        Assert.IsType<Ring>(Modules.CurModule);
        Fresh.Seconds(1);
        EventMgr.Notify(E.temp3);

        // The callback comes between the two modules: Workshop is already current but has not
        // started yet.
        Assert.Equal(["unload Ring, scene gone", "current Workshop", "start Workshop 2"], Story);
        Assert.Empty(DecorateDataModel.TempProgressDic);
    });

    /// <summary>
    /// Unlike a change to another module, a reload unloads the module while its scene is still
    /// there. So does leaving it, after which a global module is current and the stage no longer
    /// has the Ring object.
    /// </summary>
    [Fact]
    public void ReloadingUnloadsFirstAndLeavingEmptiesTheStage() => Fresh.Run(static () =>
    {
        using var game = Start();
        Load<Ring>(1);
        Modules.ReloadCurModule(new ArgTuple(2));
        Fresh.Seconds(1);
        Modules.UnloadCurModule();
        Fresh.Seconds(1);

        Assert.Equal(["start Ring 1", "unload Ring, scene there", "start Ring 2", "unload Ring, scene there"], Story);
        Assert.True(Modules.CurModule.IsGlobal);
        Assert.Null(Stage.Find("Ring"));
    });

    [Fact]
    public void WhenASceneFailsTheOldModuleStaysAndAFailedReloadLeadsToTheCabinet() => Fresh.Run(static () =>
    {
        using var game = Start();
        Load<Ring>(1);
        UserDataModel.SetUnlockedRole(1);
        Assets.Catalog.Remove(GuiZi.WaitingPictureOf(1));
        Assets.Catalog.AddSprite(GuiZi.WaitingPictureOf(1), () => new("Doll", new PixelTexture(1, 1)));
        // Ring is already loaded, so taking its scene away now affects only the later reload.
        Assets.Catalog.Remove("Ring");
        Assets.Catalog.Remove("Workshop");

        // The scene fails before Ring is unloaded, so Ring can simply go on and the loading screen
        // closes.
        Load<Workshop>(2);
        TestGame.ExpectError("Workshop");
        Assert.Equal(["start Ring 1", "failed"], Story);
        Assert.IsType<Ring>(Modules.CurModule);
        Assert.False(IsLoadingShown);

        // A reload unloads first, so there is no module to fall back on when the scene fails. The
        // game goes to the cabinet.
        Modules.ReloadCurModule();
        Fresh.Seconds(1);
        TestGame.ExpectError("Ring");
        Assert.True(Modules.CurModule.IsGlobal);
        Assert.False(IsLoadingShown);
        Assert.True(UIMgr.Ins.GetUI<ChenLieGuiUI>()?.activeSelf);
    });

    [Fact]
    public void ADollThatDoesNotExistIsRefusedBeforeAnythingIsStored() => Fresh.Run(static () =>
    {
        using var game = Start();
        Assert.Equal("没有角色索引:6", Assert.Throws<ArgumentException>(() => Modules.LoadCareModule(6)).Message);
        Assert.Equal((1, 0), (UserDataModel.LatelyPlayRole, UserDataModel.CurUnlockedTumbletCount));
    });

    /// <summary>
    /// The red dot belongs to doll 3: the visit to doll 2 leaves it, and the visit to doll 3 puts
    /// it out. A first visit is reported with loop 1 and a repeated one with -1. The way out is
    /// reported when the next module replaces the visit, so the last visit has no fix_out.
    /// </summary>
    [Fact]
    public void CareVisitsAreReportedAsFirstOrRepeatedAndPutOutTheirDollsRedDot() => Fresh.Run(static () =>
    {
        using var game = Start();
        UserDataModel.NewUnlockedTool = "ToolIcon_TieChui";
        foreach ((int role, string dot) in new[] { (2, "ToolIcon_TieChui"), (3, ""), (2, "") })
        {
            UserDataModel.LatelyPlayRole = role;
            Load<Workshop>(role);
            Assert.Equal(dot, UserDataModel.NewUnlockedTool);
        }

        string[] expected =
        [
            """logClickEventWithPage(fix, content, fix_in, [{"id":2,"loop":1}])""",
            """logTaskEventWithPage(fix, content, fix_out, True, [{"id":2,"loop":1}])""",
            """logClickEventWithPage(fix, content, fix_in, [{"id":3,"loop":1}])""",
            """logTaskEventWithPage(fix, content, fix_out, True, [{"id":3,"loop":1}])""",
            """logClickEventWithPage(fix, content, fix_in, [{"id":2,"loop":-1}])""",
        ];
        Assert.Equal(expected, game.Device.CallsWith("fix_"));
    });

    /// <summary>
    /// Each scene holds one object with the scene's own name, which OnUnload looks up to tell
    /// whether the scene is still there.
    /// </summary>
    private static TestGame Start()
    {
        Assets.Catalog.AddScene("Ring", () => [new SceneObject("Ring")]);
        Assets.Catalog.AddScene("Workshop", () => [new SceneObject("Workshop")]);
        return TestGame.AtTitle();
    }

    private static void Load<T>(int number)
        where T : BaseModule
    {
        Modules.LoadModule<T>(new ArgTuple(number), failCb: () => Story.Add("failed"));
        Fresh.Seconds(1);
    }

    private abstract class Narrated : BaseModule
    {
        public override void OnLoadFinished(ArgTuple? tuple = null)
        {
            base.OnLoadFinished(tuple);
            Story.Add($"start {SceneName} {tuple.Get<int>()}");
            UIMgr.Ins.OnClose<LoadUI>();
        }

        public override void OnUnload()
        {
            base.OnUnload();
            // Looks at the stage at the moment of unloading, which is what tells a change of
            // module ("gone") from a reload ("there").
            Story.Add($"unload {SceneName}, scene {(Stage.Find(SceneName) is null ? "gone" : "there")}");
        }
    }

    /// <summary>
    /// The name here must match the scene in the catalog, as the scene is loaded by it.
    /// </summary>
    [Module("Ring", ModuleType.Fight)]
    private sealed class Ring : Narrated;

    [Module("Workshop", ModuleType.Care)]
    private sealed class Workshop : Narrated;
}
