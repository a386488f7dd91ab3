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
        if (index != 1)
        {
            Reskin.ApplyMasked(allBackSr.ConvertAll(layer => new Reskin(BackSkinAddress(layer.Name, index), layer)), finishCb);
        }
    }

    private static string BackSkinAddress(string layer, int skin) =>
        $"Role{UserDataModel.LatelyPlayRole}_NoSpriteAtlas/" + (layer.Contains("tou") ? $"TouBack/TouBack_{skin}.png" : $"PiFu{skin}/{layer}.png");
}
