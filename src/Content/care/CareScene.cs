namespace Bonkaro.Content.Care;

/// <summary>What every doll's care scene holds, and the addresses that every doll answers in the same way.</summary>
public static class CareScene
{
    /// <param name="room">The sheet of the room; all its layers are placed.</param>
    /// <param name="doll">Builds the doll under its object, which is named "CareRole" and its number.</param>
    /// <param name="opening">Rigs the opening, with its own backdrop and a clip named "animation".</param>
    /// <param name="cameraEffect">Makes an image effect for the scene's camera.</param>
    public static void Register(
        AssetCatalog catalog, int role, string room, Action<SceneObject> doll, Action<Rig> opening, Func<Component>? cameraEffect = null)
    {
        catalog.AddTemplate($"CareRole{role}", () => Doll(role, doll));
        catalog.AddTemplate($"Care_Role{role}/skeletonKaiChang", () => Opening(opening));
        catalog.AddScene($"Care_Role{role}", () =>
        {
            Sheet.ReadAhead($"care/role{role}", "gameplay", "decorate");
            var camera = Cameras.Game(BaseStepMgr.OpeningCameraPos, 30);
            if (cameraEffect is not null)
            {
                camera.Add(cameraEffect());
            }

            return [camera, Room(room), Doll(role, doll), Parcel(), Hints.MimingHand(), Sparkle()];
        });
    }

    /// <summary>The unseen frame of the doll's photo.</summary>
    public static void AddPhotoFrame(SceneObject doll, Rect frame) =>
        doll.AddAt("CaptureCameraPosPoint", frame.Center).Add(new SpriteRenderer { Size = frame.Size });

    public static IdleMotion Breath() => new() { Period = 3.2f, Pulse = new(-0.002f, 0.005f) };

    /// <summary>A child that swells very slightly about the feet. Put everything that lies on the doll under it.</summary>
    public static SceneObject AddBreathing(SceneObject doll, Vector2 feet) =>
        doll.AddAt("breath", feet).Add(Breath()).Obj.AddAt("body", Vector2.Zero);

    /// <summary>The opening once more as part of the doll, for its <c>KaiChangTool</c>.</summary>
    public static Skeleton AddOpening(SceneObject doll, Action<Rig> opening) => doll.AddChild(Opening(opening)).Get<Skeleton>();

    /// <summary>The same, moved and scaled to fill the view of a camera that stands somewhere else.</summary>
    public static Skeleton AddOpening(SceneObject doll, Action<Rig> opening, Vector2 cameraPos, float cameraSize)
    {
        var skeleton = AddOpening(doll, opening);
        float scale = cameraSize / BaseStepMgr.OpeningCameraSize;
        skeleton.Obj.LocalScale = new(scale);
        skeleton.Obj.Position = cameraPos - (BaseStepMgr.OpeningCameraPos * scale);
        return skeleton;
    }

    private static SceneObject Doll(int role, Action<SceneObject> build)
    {
        var doll = new SceneObject($"CareRole{role}");
        build(doll);
        return doll;
    }

    private static SceneObject Opening(Action<Rig> build)
    {
        var obj = new SceneObject("skeletonKaiChang");
        obj.Add(new SortingGroup { SortingLayer = SortingLayer.BaseCanvas });
        build(new Rig(obj));
        return obj.Hidden();
    }

    private static SceneObject Room(string sheet)
    {
        var room = new SceneObject("Room");
        room.Add(new SortingGroup { Order = -1000 });
        room.Place(Sheet.Load(sheet));
        return room;
    }

    // The step engine takes the doll out of this parcel. Each opening draws its own, so this one has no picture.
    private static SceneObject Parcel()
    {
        var parcel = new SceneObject("sp_wanou_dabao");
        new Rig(parcel.AddChild("skeleton")).Bone("wanou", default).Add(new SpriteRenderer());
        return parcel;
    }

    // Its object is scaled to the height of the view.
    private static SceneObject Sparkle()
    {
        var obj = new SceneObject("StepSparkle");
        var sparkles = obj.Add(Effects.Sparkles(0.02f));
        sparkles.SortingLayer = SortingLayer.BaseCanvas;
        sparkles.Burst = 22;
        sparkles.Area = new(0.3f, 0.4f);
        sparkles.Life = (0.6f, 1.1f);
        return obj.Add(new StepSparkle { sparkles = sparkles, chime = Sounds.WellDone }).Obj;
    }
}
