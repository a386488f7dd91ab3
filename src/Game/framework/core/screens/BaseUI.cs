namespace Bonkaro.Game.Framework;

/// <summary>A screen, described by its <see cref="UIAttribute"/>. Overrides of OnInit and OnOpen call the base first.</summary>
public abstract class BaseUI : Component
{
    private UIAnimation? _uiAnimation;

    public bool activeSelf => Obj.Active;

    public bool IsCache { get; private set; }

    /// <summary>Runs once, before the first opening: the place to bind buttons and events.</summary>
    public virtual void OnInit(UIAttribute uiAttribute)
    {
        IsCache = uiAttribute.IsCache;
        Obj.Active = false;
        _uiAnimation = Obj.TryGet<UIAnimation>();
    }

    public virtual void OnOpen(ArgTuple? tuple = null)
    {
        Obj.Active = true;
        Obj.SiblingIndex = int.MaxValue;
        _uiAnimation?.Show();
    }

    /// <summary>Takes the screen away, at once or after its animation. It takes no tap meanwhile.</summary>
    public virtual void OnClose()
    {
        Settling.Leave(Obj);
        if (_uiAnimation is null)
        {
            Hide();
        }
        else
        {
            _uiAnimation.Hide(Hide);
        }
    }

    /// <summary>
    /// Takes the screen away at once. A cached one is kept for the next opening, and lets go only of pictures not drawn lately: it
    /// mostly closes to open again, such as the card strip for each new tool, so a collection then would cost a frame for little.
    /// Any other is destroyed, and a collection follows. What the screen covered takes no tap for a moment.
    /// </summary>
    public void Hide()
    {
        Settling.Uncover(Obj);
        if (IsCache)
        {
            Obj.Active = false;
            RasterCache.ReleaseUnused();
        }
        else
        {
            UIMgr.Ins.MemoryListRemoveItem(this);
            Obj.Destroy();
            Util.ClearMemory();
        }
    }
}
