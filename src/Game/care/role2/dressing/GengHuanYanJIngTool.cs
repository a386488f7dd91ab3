/*
 * Leaves the choice among the yanQiu renderers to the base classes, and adds a buzz and a clip to
 * each pick, stopping the clip on a cancel.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>Picks her eyes.</summary>
public sealed class GengHuanYanJIngTool() : Role2Picker(new(0, 30), size: 18)
{
    public required AudioClip _audioClip;

    protected override List<SpriteRenderer> OptionsOf(Role2Layer body) => body.yanQiu;

    protected override void OnSelectCard(Sprite sprite)
    {
        base.OnSelectCard(sprite);
        Buzz();
        PlayClip(_audioClip);
    }

    protected override void OnCancelCard(Sprite sprite)
    {
        base.OnCancelCard(sprite);
        StopClip();
    }
}
