namespace Bonkaro.Game.Care;

/// <summary>A picture to load and the renderers that are to show it. If it is missing they stay as they were.</summary>
public sealed class Reskin(string address, params SpriteRenderer[] renderers)
{
    /// <summary>Swallows touches until every load has answered, whether with a picture or not.</summary>
    public static void ApplyMasked(IReadOnlyList<Reskin> all, Action? finishCb)
    {
        Util.OpenRayMask();
        int waiting = all.Count;
        foreach (var reskin in all)
        {
            reskin.Apply(() =>
            {
                waiting--;
                if (waiting == 0)
                {
                    Util.CloseRayMask();
                    finishCb?.Invoke();
                }
            });
        }
    }

    public void Apply(Action? finishCb = null) => ResMgr.LoadAsync<Sprite>(address, sprite =>
    {
        if (sprite is not null)
        {
            foreach (var renderer in renderers)
            {
                renderer.Sprite = sprite;
                renderer.SetNativeSize();
            }
        }

        finishCb?.Invoke();
    });
}
