/*
 * Builds the girl from single sprites and records them in the shared Role2Layer. Add places each
 * body part twice: a plain one in the figure and a copy one order higher under "PenSeBG", which
 * starts hidden. The two lists stay in step, and the order of the Add calls fixes their indexes.
 * Hair, breaks and looks follow in methods of their own, which need the objects made at the start
 * of the constructor.
 */
using Bonkaro.Game.Care.Role2;
using static Bonkaro.Content.Care.Role2.GirlArt;

namespace Bonkaro.Content.Care.Role2;

/// <summary>
/// Her figure of sprites, with a painted layer over each. It is no sorting group, so that a tool can slip a leg under her dress.
/// </summary>
public sealed class GirlFigure
{
    /// <summary>
    /// Taken from the tool that fits the hand and leg, so that figure and tool agree on the depth.
    /// </summary>
    private const int HandOrder = AnZhuangShouTuiTool.HandOrder, LegOrder = AnZhuangShouTuiTool.LegOrder;
    /// <summary>
    /// The gaps leave room for the painted copies and for details: an arm is at 8, its paint at 9
    /// and the elbow socket at 10.
    /// </summary>
    private const int BackOrder = -1, NeckOrder = 2, ArmOrder = 8, StumpOrder = 11, BloomersOrder = 16, DressOrder = 20;
    private const int HeadOrder = 30, EyeOrder = 34, HairOrder = 36, OrnamentOrder = 40;

    private readonly SceneObject _figure;
    private readonly SceneObject _paint;

    public GirlFigure(SceneObject parent, Role2Layer layers)
    {
        layers.jueseObj = _figure = parent.AddChild("juese");
        layers.PenSeBG = _paint = parent.AddChild("PenSeBG").Hidden();
        layers.tui_Wan = _figure.AddChild("tui_Wan").Hidden();
        // The left hand and the left foot have hidden objects of their own, so each can be shown
        // apart from the rest of the figure.
        layers.zuoShou = _figure.AddAt("zuoShou", Body["shou_z"]).Add(new SortingGroup { Order = HandOrder }).Obj.Hidden();

        // The face must be layer 5 and the hair layer 11.
        Add(Body.Sprite("jiao_z"), LegOrder, layers.tui_Wan);
        Add(Body.Sprite("jiao_y"), LegOrder);
        Add(Body.Sprite("tui_z"), BloomersOrder);
        Add(Body.Sprite("tui_y"), BloomersOrder);
        Add(Body.Sprite("shenti"), DressOrder);
        // The plain face is at 28, and its paint is raised from 29 to 32. That puts the paint over
        // the mouth at 29, the Devil face at 30 and the Angel face at 31, but under the eyes at
        // 34.
        Add(Faces.Sprite("tou"), HeadOrder - 2).Order = HeadOrder + 2;
        Add(Body.Sprite("gebo_z"), ArmOrder);
        Add(Body.Sprite("gebo_y"), ArmOrder);
        Add(Body.Sprite("shou_z"), HandOrder, layers.zuoShou);
        Add(Body.Sprite("shou_y"), HandOrder);
        Add(Body.Sprite("bozi"), NeckOrder);
        // Eleven parts have been added by now, indexes 0 to 10, so the hair becomes 11. A part
        // added above this line would shift it.
        AddHair(layers);
        AddBreaks(layers);
        AddLooks(layers);
    }

    public List<SpriteRenderer> Painted { get; } = [];

    public List<SpriteRenderer> Backgrounds { get; } = [];

    /// <summary>Her shut eyes, which lie over her paint and under her hair.</summary>
    public SceneObject AddLids() => _figure.Place(Faces.Sprite("eyes-shut"), EyeOrder + 1).Obj;

    /// <summary>
    /// The part changes only the parent of the plain sprite; the painted copy goes under _paint
    /// regardless. Returning the copy lets the caller change its order.
    /// </summary>
    private SpriteRenderer Add(Sprite sprite, int order, SceneObject? part = null)
    {
        Backgrounds.Add((part ?? _figure).Place(sprite, order));
        Painted.Add(_paint.Place(sprite, order + 1));
        return Painted[^1];
    }

    private void AddHair(Role2Layer layers)
    {
        layers.touFa = GirlWardrobe.Hairstyles(_figure, HairOrder);
        layers.paintedTouFa = _paint.AddChild("hair");
        // The first hairstyle stands for the hair among the backgrounds, so the list can't be
        // empty.
        Backgrounds.Add(layers.touFa[0]);
        Painted.Add(layers.paintedTouFa.Place(Hair.Sprite("toufa-1").Named("toufa"), HairOrder + 1));
    }

    private void AddBreaks(Role2Layer layers)
    {
        SceneObject Place(string layer, int order) => _figure.Place(Damage.Sprite(layer), order).Obj;

        layers.dianXian_Huai = Place("wires-broken", StumpOrder - 1);
        layers.dianXian_Hao = Place("wires-mended", StumpOrder - 1).Hidden();
        layers.tui_Po = Place("stump", StumpOrder);
        layers.xinZang = _figure.Place(Damage.Sprite("chest", "heart-old", "hatch-inside"), DressOrder + 2).Obj;
        // The hand is the star here, so zuoShou must already be set when this runs.
        Place("elbow-socket", ArmOrder + 2).Add(new Understudy { Stars = [layers.zuoShou] });
    }

    private void AddLooks(Role2Layer layers)
    {
        // The mouth lies just above the plain face at 28, and the hidden Devil and Angel faces lie
        // above the mouth, so either covers it when shown.
        layers.zui = _figure.Place(Faces.Sprite("zui"), HeadOrder - 1).Obj;
        layers.xeBiaoQing = _figure.Place(Faces.Sprite("Devil"), HeadOrder).Obj.Hidden();
        layers.slBiaoQing = _figure.Place(Faces.Sprite("Angel"), HeadOrder + 1).Obj.Hidden();
        layers.yanQiu = GirlWardrobe.Eyes(_figure, EyeOrder);
        layers.beiList = GirlWardrobe.OnBack(_figure, BackOrder);
        layers.xiongList = GirlWardrobe.OnChest(_figure, DressOrder + 3);
        layers.touList = GirlWardrobe.OnHead(_figure, OrnamentOrder);
    }
}
