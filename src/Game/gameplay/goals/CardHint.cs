namespace Bonkaro.Game.Gameplay;

/// <summary>A hand over the first free card, for a child who hesitates while a repair cannot go on without a pick.</summary>
public sealed class CardHint : Component
{
    public required ToolSelectUI strip;
    public required SceneObject hand;

    private const float Patience = 2;
    private const float FadeSeconds = 0.25f;

    private float _waited;

    private bool IsPickAwaited =>
        ModuleMgr.Ins.CurModule.CurModuleType != ModuleType.Decorate
        && Stage.Running<BaseTool>().LastOrDefault() is { IsFinish: false, Goals.Count: 0 }
        && !strip.Cards.Any(card => card.IsSelected);

    protected override void OnEnabled()
    {
        _waited = 0;
        hand.Active = false;
    }

    protected override void LateTick()
    {
        var card = IsPickAwaited ? strip.Cards.FirstOrDefault(card => !card.IsAdLock) : null;
        _waited = card is null ? 0 : _waited + Clock.Delta;
        hand.Active = _waited > Patience;
        if (hand.Active)
        {
            hand.Position = card!.Obj.Position;
            hand.Opacity = Math.Min(1, (_waited - Patience) / FadeSeconds);
        }
    }
}
