using Bonkaro.Game.Care.Role5;

namespace Bonkaro.Game.Fight;

/// <summary>Puts the paint that the player sprayed on the doll onto its puppet.</summary>
public static class PaintMask
{
    /// <summary>
    /// Each layer shows the picture that is named after its parent. One that has no picture, or one larger than the layer,
    /// stays as it is.
    /// </summary>
    public static void OnInit(IEnumerable<SpriteRenderer> layers)
    {
        foreach (var layer in layers)
        {
            string url = Util.ToAdaptPlatform($"{Util.PaintResultDir}_{layer.Obj.Parent!.Name}.png");
            if (layer.Sprite is { } picture)
            {
                WebMgr.Ins.ReqTexture(url, paint => layer.Material = Coat(paint), most: PaintFiles.MostOf(picture));
            }
        }
    }

    private static Material Coat(Texture picture)
    {
        var coat = Materials.Load("Tintmarque").Copy().Set("_MaskTex", picture);
        if (UserDataModel.LatelyPlayRole == 5 && DecorateDataModel.GetProgress(5).TryGetValue(nameof(ChosePiFuTool), out int skin))
        {
            coat.Set("_UseHue", skin == CareRole5.FlatPaintSkin ? 0 : 1);
        }

        return coat;
    }
}
