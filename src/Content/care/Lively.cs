namespace Bonkaro.Content.Care;

/// <summary>
/// Keeps a mended doll alive: it blinks now and then, and hops when something is put on. It holds still for its photo. A head
/// that drops into place comes with its eyes shut, and opens them once it is there.
/// </summary>
public sealed class Lively : Component
{
    private const float BlinkSeconds = 0.14f;
    private const float HopSeconds = 0.55f;
    private const float HopHeight = 0.9f;

    // Units a second at which the lids' part of the doll, moving within the doll, counts as being put in place.
    private const float Dropping = 15;

    // Uneven, with one double blink, so that it does not look like clockwork.
    private static readonly float[] SecondsOpen = [2.4f, 3.9f, 0.2f, 3.1f];

    private int _blinks;
    private float _sinceBlink;
    private (IPicker? Picker, int Index) _choice;
    private Tween? _hop;
    private Vector2 _floor;
    private Vector2 _lidsWere;

    /// <summary>The shut eyes, which lie over any that are painted on the head.</summary>
    public required SceneObject Lids { get; init; }

    /// <summary>The eyes that are pictures of their own, and give way to the lids.</summary>
    public required List<SceneObject> Eyes { get; init; }

    /// <summary>Whether the part that carries the lids is showing and dropping into place.</summary>
    public bool IsPuttingOn { get; private set; }

    protected override void OnCreated()
    {
        this.RegHandler(EProgressSave.OnSaveStart, HoldStill);
        HoldStill();
        _lidsWere = LidsWithin;
    }

    private Vector2 LidsWithin => Obj.ToLocal(Lids.Position);

    protected override void Tick()
    {
        _sinceBlink += Clock.Delta;
        float shutFor = _sinceBlink - SecondsOpen[_blinks % SecondsOpen.Length];
        if (shutFor > BlinkSeconds)
        {
            _blinks++;
            _sinceBlink = 0;
        }

        var picker = Stage.Running<IPicker>().LastOrDefault();
        if (picker is { SelectedIndex: >= 0 } && picker == _choice.Picker && picker.SelectedIndex != _choice.Index)
        {
            HoldStill();
            _floor = Obj.LocalPosition;
            _hop = Tweens.Run(Obj, HopSeconds, share => Obj.LocalPosition = _floor + new Vector2(0, HopHeight * Pleased.Lift(share)))
                .Eased(Ease.Linear);
        }

        _choice = (picker, picker?.SelectedIndex ?? -1);
        var lids = LidsWithin;
        IsPuttingOn = Lids.Parent!.ActiveInHierarchy && Vector2.Distance(lids, _lidsWere) > Dropping * Clock.Delta;
        _lidsWere = lids;
        ShutEyes(IsPuttingOn || (_sinceBlink > 0 && shutFor > 0));
    }

    private void HoldStill()
    {
        _sinceBlink = 0;
        ShutEyes(false);
        if (_hop is not null)
        {
            _hop.Kill();
            _hop = null;
            Obj.LocalPosition = _floor;
        }
    }

    private void ShutEyes(bool shut)
    {
        Lids.Active = shut;
        Eyes.ForEach(eyes => eyes.Opacity = shut ? 0 : 1);
    }
}
