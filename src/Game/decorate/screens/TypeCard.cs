/*
 * Works as one of a group of tabs without knowing the others. A click selects the card and sends
 * its id as an event; each card hears it and drops its selection if the id is not its own, while
 * the doll's handler loads the matching tool.
 */
namespace Bonkaro.Game.Decorate;

/// <summary>The tab for one part of the doll that can be decorated.</summary>
public sealed class TypeCard : Component
{
    public required SceneObject objHighLight;
    public required SceneObject objNormal;
    public required List<Image> _Images;
    public required Button btnBody;

    public string LocalizedID { get; private set; } = "";

    public bool IsSelected
    {
        // The highlight object itself holds the state, so there is no separate flag to keep in
        // step.
        get => objHighLight.Active;
        set
        {
            objHighLight.Active = value;
            objNormal.Active = !value;
        }
    }

    public void OnInit(string localizedID, Sprite sprite)
    {
        Obj.Active = true;
        LocalizedID = localizedID;
        btnBody.BindEvent(OnClickBtnBody);
        foreach (Image image in _Images)
        {
            image.Sprite = sprite;
            image.SetNativeSize();
        }

        this.RegHandler(ETypeSelectUI.OnSelectFinish, OnSelectFinish);
        IsSelected = false;
    }

    public void OnClickBtnBody()
    {
        // A click on the selected card is ignored, so its tool is not unloaded and loaded again.
        if (!IsSelected)
        {
            IsSelected = true;
            EventMgr.Notify(ETypeSelectUI.OnSelectFinish, new ArgTuple(LocalizedID));
        }
    }

    /// <summary>
    /// The &amp;= can only clear a selection, so the clicked card must be selected before the event
    /// is sent.
    /// </summary>
    private void OnSelectFinish(ArgTuple? tuple) => IsSelected &= tuple.Get<string>() == LocalizedID;
}
