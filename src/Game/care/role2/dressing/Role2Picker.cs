namespace Bonkaro.Game.Care.Role2;

/// <summary>A picker of something that she wears, seen through its own camera.</summary>
public abstract class Role2Picker(Vector2 centre, float size) : BaseZhuangShi
{
    public override void OnInit()
    {
        TargetSr = OptionsOf(CareRole2.Ins.role2Layer);
        base.OnInit();
        CareRole2.Ins.StandStill();
        FrameCamera(centre, size);
    }

    protected abstract List<SpriteRenderer> OptionsOf(Role2Layer body);
}
