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

    public virtual void OnClose()
    {
        if (_uiAnimation is null)
        {
            Hide();
        }
        else
        {
            _uiAnimation.Hide(Hide);
        }
    }

    /// <summary>Takes the screen away at once: a cached one is kept for the next opening, any other is destroyed.</summary>
    public void Hide()
    {
        if (IsCache)
        {
            Obj.Active = false;
        }
        else
        {
            UIMgr.Ins.MemoryListRemoveItem(this);
            Obj.Destroy();
        }

        Util.ClearMemory();
    }
}
