namespace Bonkaro.Game.Care.Role5;

/// <summary>Mixes the chosen filler for the nose.</summary>
public sealed class FangNianChouJiTool : BaseFangNianChouJiTool
{
    public static readonly Vector2 MixerPos = new(-100, -12.5f);
    public static readonly Vector2 MixerView = new(-92, -2);

    /// <summary>The filler for the next two steps: 0 is clay, 1 sand and 2 crystal.</summary>
    public static int NiZiIndex { get; private set; }

    protected override IEnumerable<Wait> Story()
    {
        Obj.Position = MixerPos;
        CutCamera(MixerView, size: 12);
        yield return PickCard();
        NiZiIndex = Util.GetSpriteNameIndex(PickedCard) - 1;
        yield return Mix(NiZiIndex, () => Buzz());
        FinishStep();
    }
}
