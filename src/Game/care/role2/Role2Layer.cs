namespace Bonkaro.Game.Care.Role2;

/// <summary>The china girl's layers. Her builder sets them all, a group at a time.</summary>
public sealed class Role2Layer : ISceneData
{
    /// <summary>The figure, and the painted layers over it.</summary>
    public SceneObject jueseObj = null!, PenSeBG = null!;

    /// <summary>Her whole head as an angel and as a devil, and the sad look she has before either.</summary>
    public SceneObject slBiaoQing = null!, xeBiaoQing = null!, zui = null!;

    /// <summary>Rubbish, dirt, rust and matted hair.</summary>
    public List<SceneObject> laJiTranList = [];
    public SpriteRenderer wuGou = null!, tieXiu = null!, touFa_Zang = null!;
    public SceneObject touFaLunKuo = null!;

    /// <summary>The cleaning agent, the foam of each brush, and the drops after the rinse.</summary>
    public SpriteRenderer QingJieJiCeng = null!, srShuiZi = null!;
    public SpriteRenderer paoMo_SuLiaoShua = null!, paoMo_XiaoMuShua = null!, paoMo_DianDongShua = null!;

    /// <summary>For each hole: its ring, its mesh, and its clay, sand and crystal.</summary>
    public List<SceneObject> allNiZiCenter = [], allShaBu = [];
    public List<SpriteRenderer> niZi = [], shaZi = [], shuiJing = [];

    /// <summary>Her wires and her leg, broken and whole, and her new hand.</summary>
    public SceneObject dianXian_Huai = null!, dianXian_Hao = null!, tui_Po = null!, tui_Wan = null!, zuoShou = null!;

    /// <summary>The open hatch with her old heart, as the figure shows it.</summary>
    public SceneObject xinZang = null!;

    /// <summary>What she can be given, each list in card order.</summary>
    public List<SpriteRenderer> allNaoZi = [], yanQiu = [], beiList = [], touList = [], xiongList = [], touFa = [];

    /// <summary>Holds the painted layer of her hair.</summary>
    public SceneObject paintedTouFa = null!;

    /// <summary>The layers of a filler: 0 is clay, 1 sand and 2 crystal.</summary>
    public List<SpriteRenderer> Filling(int filler) => filler switch { 0 => niZi, 1 => shaZi, _ => shuiJing };
}
