/*
 * Exercises the small helpers that scenes share: camera moves, the dotted outline, touch catching,
 * object pooling, sounds and skeleton animation. Most tests gather callbacks into a string or
 * counter, step the frames or seconds by hand, and compare the order in which things were heard.
 * Several helpers are single instances that outlive a scene, so replacing the stage is part of
 * what is checked.
 */
using Bonkaro.Content.Framework;

namespace Bonkaro.Tests.Framework;

public sealed class SceneHelperTests
{
    [Fact]
    public void AnInterruptedCameraMoveCallsBackAtOnceAndTheNextOneOnArrival() => Fresh.Run(static () =>
    {
        var camera = Stage.Add(Cameras.Game(default, 16)).Get<GameCamera>();
        string story = "";
        camera.FocusTo(new Vector2(100, 0), 1, () => story += "a");
        // The camera already has size 16, and "s" is heard before "a", so this request does not
        // wait to be interrupted.
        camera.ResizeCamera(16, 9, () => story += "s");
        Fresh.Seconds(0.3f);
        // The first move has run 0.3 of its second; starting another one calls its callback now
        // instead of dropping it.
        camera.FocusTo(new Vector2(0, 10), 1, () => story += "b");
        camera.ResizeCamera(32);
        Assert.Equal("sa", story);

        Fresh.Seconds(1.1f);
        // From the centre (0, 10), half the height is 32 and half the width 32 * 9 / 16 = 18, so
        // the lower right corner is (18, -22).
        Assert.Equal(("sab", new Vector2(18, -22)), (story, camera.GetPos(1, -1)));
    });

    [Fact]
    public void TheDottedOutlineFramesItsTargetInALaterScene() => Fresh.Run(static () =>
    {
        using var game = TestGame.AtTitle();
        var target = new SceneObject("Target") { LocalPosition = new(2, 3) };
        target.Add(new BoxCollider { Size = new(4, 2) });
        Stage.Replace([Cameras.Game(default, 15), target]);

        LineRenderer line = DotLine.LoadDotLineRect(target, isOffset: true, scale: 1);
        // The box spans 0 to 4 across and 2 to 4 up; with the offset, its frame sits 4 units
        // higher. The first point is repeated to close the line.
        Assert.Equal([new(0, 8), new(4, 8), new(4, 6), new(0, 6), new(0, 8)], line.Points);
        Assert.Equal((0.1f, true), (line.Width, line.IsRunning));
        DotLine.Unload();
        Assert.False(line.IsRunning);
    });

    [Fact]
    public void ATouchCatcherFollowsOnlyTheFirstFingerThatHitsIt() => Fresh.Run(static () =>
    {
        Stage.Add(Cameras.Game(default, 10));
        var catcher = Stage.Add(new SceneObject("Limb")).Add(new BoxCollider()).Obj.Add(new TouchExt());
        string story = "";
        catcher.onTouchBegin += touch => story += $"down{touch.FingerId} ";
        catcher.onTouchMoved += touch => story += $"move{touch.FingerId} ";
        catcher.onTouchEnded += touch => story += $"up{touch.FingerId} ";

        // Finger 1 presses in the screen's corner and misses. Finger 3 does hit, but finger 2
        // already holds the catcher.
        Input.QueuePress(1, default);
        Input.QueuePress(2, Screen.Area.Center);
        Input.QueuePress(3, Screen.Area.Center);
        Array.ForEach([1, 2, 3], finger => Input.QueueMove(finger, new(9, 9)));
        Input.QueueReleaseAll();
        Fresh.Frames(5);

        Assert.Equal("down2 move2 up2 ", story);
    });

    [Fact]
    public void ThePoolReusesFreeObjectsButNotThoseOfAnEarlierScene() => Fresh.Run(static () =>
    {
        var template = new Template(() => new SceneObject("Bullet"));
        SceneObject Take() => ObjectPool.Ins.CreateObject("shot", template);
        SceneObject first = Take(), second = Take();
        ObjectPool.Ins.CollectObject(first);
        // Only the first object was given back, so it must be the one returned. Objects take the
        // pool's key as their name, not the template's.
        Assert.Equal((first, "shot"), (Take(), second.Name));

        // This object is free in the pool when its scene goes away, so the next request must not
        // return it.
        ObjectPool.Ins.CollectObject(second);
        Stage.Replace([]);
        Assert.True(Take().ActiveInHierarchy);
    });

    [Fact]
    public void TenSoundsPlayAtOnceAndOneShotsFreeTheirSourceEvenInAPause() => Fresh.Run(static () =>
    {
        using var game = TestGame.AtTitle();
        AudioMgr audio = AudioMgr.Ins;
        var clip = Assets.Catalog.Get<AudioClip>("Audios/btnClick.wav");
        audio.StopAllSound();
        AudioSource? stoppedEarly = audio.PlaySound(clip);
        audio.StopSound(stoppedEarly);
        // Sound 0 plays once and the rest loop, so only its source can become free by itself.
        var sources = Enumerable.Range(0, 11).Select(i => audio.PlaySound(clip, loop: i > 0)).ToList();
        // The stopped source goes to the back of the queue and is handed out tenth. The eleventh
        // request finds none left.
        Assert.Equal((stoppedEarly, null), (sources[9], sources[10]));
        Assert.Equal(["播放失败,EffectSource无空闲"], game.Warnings);

        Clock.Scale = 0;
        // The clock scale is 0, so the source can only be freed by time that ignores the pause.
        Fresh.Seconds(clip.Length + 0.1f);
        Assert.True(stoppedEarly!.IsPlaying);
        SetDataModel.AudioEffectOn = false;
        Assert.Null(audio.PlaySound(clip));
        SetDataModel.AudioEffectOn = true;
        Assert.Same(sources[0], audio.PlaySound(clip));
    });

    [Fact]
    public void ASkeletonPlaysAChainAndHidesASlotUnlessItIsDisabledFirst() => Fresh.Run(static () =>
    {
        using var game = TestGame.AtTitle();
        var rig = new Rig(new SceneObject("Doll"));
        SpriteRenderer eye = rig.Slot(new("eye", new PixelTexture(1, 1))), ear = rig.Slot(new("ear", new PixelTexture(1, 1)));
        rig.Clip("up", 0.5f);
        rig.Clip("down", 0.5f);
        Stage.Add(rig.Obj);
        List<string> chain = ["up", "down"];
        int finished = 0;

        rig.Skeleton.HideSlot("ear", 0.5f);
        rig.Obj.Active = false;
        // Disabling the object drops the pending hide of "ear"; the one for "eye" is requested
        // afterwards and survives.
        rig.Obj.Active = true;
        rig.Skeleton.HideSlot("eye", 0.5f);
        rig.Skeleton.Pause();
        rig.Skeleton.SetAnimation(chain, () => finished++);
        Fresh.Seconds(0.75f);
        // After 0.75 seconds "up" has ended and "down" is playing. Finished clips are taken out of
        // the caller's own list.
        Assert.Equal(("down", 0), (Assert.Single(chain), finished));
        Fresh.Seconds(1);

        Assert.Equal((0, 1, "Transparent", "ear"), (chain.Count, finished, eye.Sprite?.Name, ear.Sprite?.Name));
    });
}
