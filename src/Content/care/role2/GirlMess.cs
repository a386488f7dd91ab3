/*
 * Puts the dirt and the repair pictures on the girl as scene objects and records them in the
 * Role2Layer it is handed. AddGrime and AddRepairs fill separate fields, so neither needs the
 * other to have run first. Foam, meshes and fillings start hidden, while the dirt, the rust, the
 * dirty hair and the rubbish show from the start.
 */
using Bonkaro.Game.Care.Role2;
using static Bonkaro.Content.Care.Role2.GirlArt;

namespace Bonkaro.Content.Care.Role2;

/// <summary>What lies on her while she is cleaned and patched.</summary>
public static class GirlMess
{
    public static void AddGrime(SceneObject grime, Role2Layer layers)
    {
        SpriteRenderer Place(string layer) => grime.Place(Grime.Sprite(layer));

        layers.wuGou = Place("wugou");
        layers.tieXiu = Place("tiexiu");
        layers.touFa_Zang = Place("toufa-zang");
        // The hair gets a child at the hairline whose box takes the size of that same area. Its
        // name and layer come from PenHuoQi's own constants, so the two cannot drift apart.
        layers.touFa_Zang.Obj.AddAt(PenHuoQi.HairName, Grime["hairline"]).Add(new BoxCollider { Size = Grime.Area("hairline").Size })
            .Obj.Layer = Layers.Named(PenHuoQi.HairLayer);
        layers.touFaLunKuo = Hints.Outline(grime, Grime, "hairline");
        layers.QingJieJiCeng = Place("qingjieji").Hidden();
        layers.srShuiZi = Place("shuizi").Hidden();
        layers.paoMo_SuLiaoShua = Place("paomo-SuLiaoShua").Hidden();
        layers.paoMo_XiaoMuShua = Place("paomo-XiaoMuShua").Hidden();
        layers.paoMo_DianDongShua = Place("paomo-DianDongShua").Hidden();
        layers.laJiTranList = [.. Grime.Series("laji").Select((layer, i) => Rubbish(grime, Grime.Sprite(layer), i))];
    }

    private static SceneObject Rubbish(SceneObject grime, Sprite picture, int index)
    {
        var item = grime.AddAt(picture.Name, picture.Home);
        item.Tag = LaJiClass.RubbishTag;
        item.Layer = Layers.Named(LaJiClass.RubbishLayer);
        item.Add(new BoxCollider { Size = picture.Size });
        // The picture sways on a child while the box stays on the still parent. Phases step by
        // 0.37 (0, 0.37, 0.74), which keeps the pieces from swaying in time.
        item.Place(picture).Obj.Add(new IdleMotion { Sway = 5, Period = 1.7f, Phase = index * 0.37f });
        return item.Add(new LaJiClass()).Obj;
    }

    public static void AddRepairs(SceneObject repairs, Role2Layer layers)
    {
        List<SpriteRenderer> Fillings(string filler) =>
            Damage.Series(filler).ConvertAll(layer => repairs.Place(Damage.Sprite(layer), 1).Hidden());

        // Runs through Patches in the same order as GirlTools.Patching, so one index means the
        // same patch in both lists.
        layers.allShaBu = [.. Patches.Select(patch => repairs.Place(Sprite.Stack("mesh", patch.Mesh, patch.Pins)).Obj.Hidden())];
        layers.allNiZiCenter = Damage.Points("tear").ConvertAll(hole => Hints.Ring(repairs, hole, 3.1f));
        layers.niZi = Fillings("nizi");
        layers.shaZi = Fillings("shazi");
        layers.shuiJing = Fillings("shuijing");
    }
}
