using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>
/// A page that fills the left half of its rectangle and rolls up behind a dragging finger, whichever way it pulls. Let go before
/// half way, the page falls back; after that it turns over by itself.
/// </summary>
public sealed class PageCurl : Graphic, IDragHandler
{
    // Of the page's width.
    private const float RollRadius = 0.09f;
    private const float RestingLift = 0.27f;
    private const float PointOfNoReturn = 0.5f;

    // The paper beyond the fold is wound half way round a roll and then lies back over the page, showing its paler lining.
    private static readonly Lazy<SKRuntimeEffect> Curl = new(() => SKRuntimeEffect.CreateShader("""
        uniform shader front;
        uniform shader back;
        uniform float2 pull;
        uniform float fold;
        uniform float radius;
        half4 main(float2 p) {
            float beyond = fold - dot(p, pull);
            float2 axis = p + pull * beyond;
            if (beyond > radius) {
                return half4(0, 0, 0, 0.35 * front.eval(p).a * (1 - smoothstep(radius, 2.2 * radius, beyond)));
            }
            float angle = asin(saturate(beyond / radius));
            float underside = beyond > 0 ? angle * radius : beyond;
            float overside = 3.14159 * radius - underside;
            half4 page = front.eval(axis - pull * underside);
            page.rgb *= 1 - 0.2 * angle - 0.25 * back.eval(axis - pull * (overside - 0.5 * radius)).a;
            half4 flap = back.eval(axis - pull * overside);
            flap.rgb *= half3(1, 0.86, 0.88) * (0.72 + 0.28 * cos(angle));
            return flap + page * (1 - flap.a);
        }
        """, out string errors) ?? throw new FormatException(errors));

    private static readonly Vector2 RestingPull = new Vector2(1, 0.35f).Direction();

    private Vector2 _pull = RestingPull;
    private bool _isHeld;
    private bool _isTurning;

    public event Action? FlipStarted;

    public event Action? FlipFinished;

    public Sprite? Front { get; set; }

    public Sprite? Back { get; set; }

    /// <summary>Seconds that the page takes to turn over or fall back by itself.</summary>
    public float FlipDuration { get; set; } = 0.5f;

    /// <summary>At 2 the fold keeps up with the finger.</summary>
    public float FlipSensitivity { get; set; } = 1.7f;

    /// <summary>How far across the page the fold has come, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public override Rect? LocalBounds => Page.Grown(Page.Size.Length());

    private Rect Page => new(RectTransform.Rect.Min, RectTransform.Rect.At(0.5f, 1));

    private float Span => Vector2.Dot(Vector2.Abs(_pull), Page.Size);

    /// <summary>Makes the page catch the pointer, and lifts an edge to invite it.</summary>
    public void OnInit()
    {
        RaycastTarget = true;
        Settle();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!_isHeld && !_isTurning)
        {
            _isHeld = true;
            this.KillTweens();
            FlipStarted?.Invoke();
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isHeld)
        {
            return;
        }

        var drag = ToLocal(pointer.Position) - ToLocal(pointer.PressPosition);

        // The lifted edge swings round to the finger's way only as the pull grows, so that it does not flicker at the start.
        _pull = Vector2.Lerp(RestingPull, drag.Direction(), Math.Min(1, 4 * drag.Length() / Page.Width)).Direction();
        Progress = Math.Min(1, RestingLift + (drag.Length() * FlipSensitivity / 2 / Math.Max(Span, Page.Width)));
        if (Progress == 1)
        {
            TurnOver();
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (_isHeld && Progress > PointOfNoReturn)
        {
            TurnOver();
        }
        else if (_isHeld)
        {
            Settle();
        }
    }

    public override void Draw(Painter painter)
    {
        if (Front is null || Back is null)
        {
            return;
        }

        using var front = painter.ShaderOf(new(Front.Texture, Materials.Plain, Page));
        using var back = painter.ShaderOf(new(Back.Texture, Materials.Plain, Page));
        using var children = new SKRuntimeEffectChildren(Curl.Value) { ["front"] = front, ["back"] = back };
        using var uniforms = new SKRuntimeEffectUniforms(Curl.Value)
        {
            ["pull"] = _pull.ToSkia(),
            ["fold"] = Vector2.Dot(Page.Center, _pull) + ((Progress - 0.5f) * Span),
            ["radius"] = RollRadius * Page.Width,
        };
        using var shader = Curl.Value.ToShader(uniforms, children);
        var reach = Page.Union(Page.Shifted(_pull * Span * Progress)).Grown(Page.Width / 2);
        painter.Canvas.DrawRect(reach.ToSkia(), painter.TintedPaint(shader));
    }

    private Vector2 ToLocal(Vector2 screenPoint) => Obj.ToLocal(
        Obj.Ancestry().Any(obj => obj.TryGet<WorldCanvas>() is not null) ? Camera.Main!.ScreenToWorld(screenPoint) : screenPoint);

    private void Settle()
    {
        _isHeld = false;
        TweenProgress(RestingLift).Eased(Ease.OutBack);
    }

    private void TurnOver()
    {
        _isHeld = false;
        _isTurning = true;
        TweenAlpha(0, FlipDuration).Eased(Ease.InCubic);
        TweenProgress(1.1f).OnComplete(() => FlipFinished?.Invoke());
    }

    private Tween TweenProgress(float to) => Tweens.Value(this, () => Progress, share => Progress = share, to, FlipDuration);
}
