using Bonkaro.Game.Framework;

namespace Bonkaro.Game.Decorate;

/// <summary>Dresses up the rag bear.</summary>
public sealed class Role1DecorateHandler : BaseDecorateHandler
{
    /// <summary>The layers of the back view that follow the skin.</summary>
    public required List<SpriteRenderer> allBackSr;

    /// <summary>The bear's skin, counted from 1.</summary>
    public static int PiFuIndex { get; set; } = 1;

    /// <summary>Re-skins the back view. The first skin needs none of this: the back skeleton shows it.</summary>
    public void ChangeBackSkin(int index, Action? finishCb = null)
    {
        if (index == 1)
        {
            return;
        }

        Util.OpenRayMask();
        string folder = $"Role{UserDataModel.LatelyPlayRole}_NoSpriteAtlas";
        int awaited = allBackSr.Count;
        foreach (SpriteRenderer layer in allBackSr)
        {
            string file = layer.Name.Contains("tou", StringComparison.Ordinal) ? $"TouBack/TouBack_{index}" : $"PiFu{index}/{layer.Name}";
            ResMgr.LoadAsync<Sprite>($"{folder}/{file}.png", sprite => PutOn(layer, sprite));
        }

        void PutOn(SpriteRenderer layer, Sprite? sprite)
        {
            layer.Sprite = sprite ?? layer.Sprite;
            layer.UseSpriteSize();
            if (--awaited == 0)
            {
                Util.CloseRayMask();
                finishCb?.Invoke();
            }
        }
    }
}
