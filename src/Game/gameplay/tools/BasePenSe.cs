/*
 * Sprays the chosen colour over several layers at once, with one cloned brush per layer. OnInit
 * prepares the brushes and offers the cards; the first pick slides the tool in, and later picks
 * only change the colour. Tick then sprays while the pointer is held off the UI, and pauses the
 * sound and hides the nozzle on release.
 */
namespace Bonkaro.Game.Gameplay;

/// <summary>The base of the spray-paint tools: pick a colour and spray it freely over the doll's layers.</summary>
public abstract class BasePenSe : BaseTool
{
    public List<Color> allColor = [];
    public AudioClip soundPenSe = null!;
    public SpriteRenderer srPingShen = null!;
    public PaintExt paintExt = null!;

    /// <summary>The doll's paintable layers; a subclass sets them before <see cref="OnInit"/>.</summary>
    public List<SpriteRenderer> allPenSeSr = [];

    private readonly List<PaintExt> _allPaintExt = [];
    private AudioSource? _source;
    private bool _haveEntered;
    /// <summary>
    /// Null until the first slide-in ends, and again from the first spray on.
    /// </summary>
    private Goal? _firstSpray;

    private SceneObject Nozzle => mainSkeleton!.Obj;

    public override void OnInit()
    {
        base.OnInit();
        Nozzle.SetHide();
        srPingShen.Obj.Active = false;
        IsAdsorption = true;
        OfferCards(OnSelectCard, onOpened: strip => strip.IsCanCancel = false);
        foreach (var layer in allPenSeSr)
        {
            var brush = paintExt.Obj.Clone(paintExt.Obj.Parent).Get<PaintExt>();
            brush.InitPaint(layer, IsUseOldMask: IsDecorating);
            _allPaintExt.Add(brush);
        }

        // Finished at once: no amount of spraying is required of the player.
        FinishStep();
        _source = AudioMgr.Ins.HoldLoop(soundPenSe);
    }

    protected override void Tick()
    {
        base.Tick();
        // Sliding in clears this flag until the tool has arrived, so nothing is sprayed on the
        // way.
        if (!IsCanDrag)
        {
            return;
        }

        if (Input.PointerReleased)
        {
            AudioMgr.Ins.PauseSound(_source);
            Nozzle.SetHide();
        }
        else if (Input.PointerHeld && !Util.IsPointerOverUIObject())
        {
            Spray();
        }
    }

    protected override void OnRemoved()
    {
        AudioMgr.Ins.StopSound(_source);
        base.OnRemoved();
    }

    private void Spray()
    {
        AudioMgr.Ins.UnPauseSound(_source);
        Nozzle.SetShow();
        // The frame of the press only shows the nozzle and starts the sound; paint follows from
        // the next held frame.
        if (!Input.PointerPressed)
        {
            using (PixelTexture.Together())
            {
                _allPaintExt.ForEach(brush => brush.UpdatePaint(Obj.Position));
            }
        }

        if (_firstSpray is not null)
        {
            RemoveGoal(_firstSpray);
            _firstSpray = null;
        }
    }

    // The lower half of the layers: the hint hand does not put a child up to painting over the face.
    private IEnumerable<Vector2> PlacesToSuggest() =>
        allPenSeSr.Select(layer => layer.Obj.Position).OrderBy(place => place.Y).Take((allPenSeSr.Count + 1) / 2);

    private void OnSelectCard(Sprite sprite)
    {
        if (!_haveEntered)
        {
            _haveEntered = true;
            srPingShen.Obj.Active = true;
            MoveIn(() => _firstSpray = AddGoal(new SweepGoal(PlacesToSuggest)), posY: 0);
        }

        // Names count from 1 and the list from 0: a sprite with index 3 takes allColor[2], so each
        // card needs a colour at its number.
        var colour = allColor[Util.GetSpriteNameIndex(sprite) - 1];
        srPingShen.Color = mainSkeleton!.Color = colour;
        _allPaintExt.ForEach(brush => brush.penColor = colour);
    }
}
