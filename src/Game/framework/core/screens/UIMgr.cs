using System.Reflection;

namespace Bonkaro.Game.Framework;

/// <summary>Opens and closes screens by class. It sits on the screen root, whose children are the eight canvases.</summary>
public sealed class UIMgr : SingletonMono<UIMgr>
{
    /// <summary>Covers the whole display and swallows every touch while it is active.</summary>
    public required SceneObject objRayMask;

    /// <summary>Shows until the title screen destroys it.</summary>
    public required SceneObject objSplashImage;

    private readonly Dictionary<(EUIType, EScreenMatchMode), RectTransform> _canvases = [];
    private readonly Dictionary<Type, BaseUI> _screens = [];
    private readonly HashSet<Type> _loading = [];
    private readonly HashSet<Type> _interrupted = [];

    /// <summary>Whether a screen has been asked for and its template is still loading.</summary>
    public bool IsOpening => _loading.Count > 0;

    public Vector2 CanvasSize => _canvases[(EUIType.BaseCanvas, EScreenMatchMode.Width)].Size;

    public static string CanvasName(EUIType layer, EScreenMatchMode mode) =>
        mode == EScreenMatchMode.Width ? $"{layer}" : $"{layer}_Height";

    public void OnInit()
    {
        foreach (EUIType layer in Enum.GetValues<EUIType>())
        {
            foreach (EScreenMatchMode mode in Enum.GetValues<EScreenMatchMode>())
            {
                if (Obj.GetCom<RectTransform>(CanvasName(layer, mode)) is { } canvas)
                {
                    _canvases[(layer, mode)] = canvas;
                }
            }
        }

        Stage.Keep(Obj);
    }

    /// <summary>
    /// Opens a screen that exists at once, and any other when its template has loaded. Requests meanwhile are dropped. It takes
    /// no tap until it has come in and rests.
    /// </summary>
    public void OnOpen<T>(ArgTuple? tuple = null, Action<T>? openedCb = null, Action<T>? initedCb = null)
        where T : BaseUI
    {
        if (GetUI<T>() is { } kept)
        {
            Open(kept);
        }
        else if (_loading.Add(typeof(T)))
        {
            ResMgr.LoadAsync<Template>(AttributeOf<T>().Address, template => Open(Create<T>(template)));
        }

        void Open(T? screen)
        {
            if (screen is not null)
            {
                initedCb?.Invoke(screen);
                screen.OnOpen(tuple);
                openedCb?.Invoke(screen);
                Settling.Arrive(screen.Obj);
            }
        }
    }

    public void OnClose<T>()
        where T : BaseUI
    {
        if (GetUI<T>() is { activeSelf: true } screen)
        {
            screen.OnClose();
        }
        else if (_loading.Contains(typeof(T)))
        {
            _interrupted.Add(typeof(T));
        }
    }

    /// <summary>The screen when it is open, or closed and cached.</summary>
    public T? GetUI<T>()
        where T : BaseUI => (T?)_screens.GetValueOrDefault(typeof(T));

    public void MemoryListRemoveItem(BaseUI baseUI)
    {
        if (_screens.GetValueOrDefault(baseUI.GetType()) == baseUI)
        {
            _screens.Remove(baseUI.GetType());
        }
    }

    private static UIAttribute AttributeOf<T>() =>
        typeof(T).GetCustomAttribute<UIAttribute>() ?? throw new InvalidOperationException($"{typeof(T)} names no template.");

    private T? Create<T>(Template? template)
        where T : BaseUI
    {
        _loading.Remove(typeof(T));
        if (_interrupted.Remove(typeof(T)))
        {
            return null;
        }

        UIAttribute attribute = AttributeOf<T>();
        T? screen = template?.Instantiate(_canvases[(attribute.UIType, attribute.MatchMode)].Obj).Get<T>();
        if (screen is not null)
        {
            _screens[typeof(T)] = screen;
            screen.OnInit(attribute);
        }

        return screen;
    }
}
