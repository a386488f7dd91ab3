/*
 * Makes the objects that exist when the game starts: a plain camera, the game's root, the root of
 * the screens and the holders of the managers. Build calls the helpers in order and returns new
 * objects each time. Holding makes a named object out of loose components, and the two roots hang
 * further children below theirs. The screens depend on canvas orders, which run from the splash at
 * the bottom, through the layers, to the mask that catches touches.
 */
using Bonkaro.Content.Services;
using Bonkaro.Game.Services;

namespace Bonkaro.Content.Framework;

/// <summary>The scene that the game starts in. All but its camera stays for the whole run.</summary>
public static class FirstScene
{
    private const int SplashOrder = 0;
    /// <summary>
    /// Has to stay above the highest canvas order of the layers. A layer with value 8 gets 90 and
    /// 91, but one with value 9 would reach 100 and tie with the mask.
    /// </summary>
    private const int RayMaskOrder = 100;

    /// <summary>
    /// The screens of the age gate are passed as methods, so they are not built along with the
    /// scene.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        Cameras.Blank(),
        Root(),
        ScreenRoot(),
        Holding("LocalizeMgr", new LocalizeMgr()),
        Holding("AntiAddictionMgr", new AntiAddictionMgr
        {
            cetifictionPrefeb = new(AgeGateScreens.Form),
            warningPrefeb = new(AgeGateScreens.Advice),
        }),
        Holding(AdsManager.ObjectName, new AdsManager()),
    ];

    private static SceneObject Root()
    {
        var root = Holding("GameRoot", new GameRoot(), new Debuger(), new PluginMgr());
        // Sees the photo layer alone and does not draw to the screen, so it can take a picture
        // without showing up in the game.
        var photoCamera = new Camera { DrawsToScreen = false, LayerMask = Layers.Mask(DecorateDataModel.PhotoLayer) };
        root.AddChild(Holding("CaptureTool", photoCamera, new CaptureTool()));
        // AddChild returns the child, so the glow lands under "DotLine" and not under the root.
        // OutlineGlow reads the line of its parent and would find none anywhere else.
        root.AddChild(Holding("DotLine", DottedOutline(), new DotLine())).AddChild(OutlineGlow.Build());
        if (AppConst.Environment == BuildEnvironment.Dev)
        {
            // A desktop has a keyboard, and a child's hand on it must not change the game's speed.
            root.AddChild(Holding("GUITestMgr", new GUITestMgr()));
        }

        return root;
    }

    private static LineRenderer DottedOutline() => new()
    {
        Material = Materials.Load("DotLine"),
        SortingLayer = SortingLayer.Other,
        Order = 1000,
        RimShare = 0.5f,
        RimColor = Color.Hex(0x4a2c3f),
    };

    private static SceneObject ScreenRoot()
    {
        var root = new SceneObject("UIRoot");
        foreach (EUIType layer in Enum.GetValues<EUIType>())
        {
            // Leaves a gap of ten between layers, with two canvases in each: value 0 gets 10 and
            // 11, value 2 gets 30 and 31. The canvas matched to width thus lies just over its
            // partner matched to height.
            int order = 10 * (1 + (int)layer);
            ScreenCanvas.AddTo(root.AddChild(UIMgr.CanvasName(layer, EScreenMatchMode.Height)), order, matchesHeight: true);
            ScreenCanvas.AddTo(root.AddChild(UIMgr.CanvasName(layer, EScreenMatchMode.Width)), order + 1, matchesHeight: false);
        }

        // Comes after the loop, so the layer canvases are in place before UIMgr is added. The mask
        // and the splash are made while its fields are being filled.
        root.Add(new UIMgr { objRayMask = root.AddChild(RayMask()), objSplashImage = root.AddChild(Splash()) });
        return root;
    }

    private static SceneObject RayMask()
    {
        // Starts inactive, since an active mask over the whole screen would take the touches meant
        // for the layers below it.
        var mask = new SceneObject("RayMask") { Active = false };
        ScreenCanvas.AddTo(mask, RayMaskOrder, matchesHeight: true);
        mask.Add(new EmptyRaycast());
        return mask;
    }

    private static SceneObject Splash()
    {
        var splash = new SceneObject("Splash");
        ScreenCanvas.AddTo(splash, SplashOrder, matchesHeight: true);
        splash.AddChild(TitleScreens.Splash());
        return splash;
    }

    /// <summary>
    /// Adds the components in the order given, so one that looks for another on the same object
    /// when it is added should come after it.
    /// </summary>
    private static SceneObject Holding(string name, params Component[] components)
    {
        var obj = new SceneObject(name);
        Array.ForEach(components, component => obj.Add(component));
        return obj;
    }
}
