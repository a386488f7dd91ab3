namespace Bonkaro.Content.Decorate;

/// <summary>The place on a doll where one of a rack's pieces is worn. It bounces and pops when another piece is put on.</summary>
public sealed class Fitting : Component
{
    private const float BounceSeconds = 0.35f;

    private static readonly Vector2 Squash = new(0.18f, -0.25f);

    private SceneObject? _worn;
    private bool _hasLooked;
    private float _sincePutOn = BounceSeconds;

    protected override void OnCreated() => this.RegHandler(EProgressSave.OnSaveStart, Settle);

    // What a doll already wears when it appears, as for its photo, keeps still.
    protected override void OnEnabled() => _hasLooked = false;

    protected override void LateTick()
    {
        var worn = Obj.Children.FirstOrDefault(piece => piece.Active);
        if (_hasLooked && worn != _worn)
        {
            _sincePutOn = 0;
            AudioMgr.Ins.PlaySound(Sounds.PutOn);
        }

        _worn = worn;
        _hasLooked = true;
        if (_sincePutOn < BounceSeconds)
        {
            _sincePutOn = Math.Min(BounceSeconds, _sincePutOn + Clock.UnscaledDelta);
            float share = _sincePutOn / BounceSeconds;
            Obj.LocalScale = Vector2.One + (Squash * (1 - share) * float.CosPi(3 * share));
        }
    }

    private void Settle()
    {
        _sincePutOn = BounceSeconds;
        Obj.LocalScale = Vector2.One;
    }
}
