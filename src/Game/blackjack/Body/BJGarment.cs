namespace Emberkite;

/// <summary>
/// A garment drawn as a sprite, with an outline copy of itself and sparkles: taking it off lights the
/// outline for a moment, fades the garment out and plays the sparkles. Its <see cref="Show"/> and
/// <see cref="Hide"/> are for authoring and authored animations; the game's card-table figure dresses
/// through garment skins instead.
/// </summary>
public class BJGarment : Behaviour
{
    public const string OutlineWidthPropertyName = SpriteRenderer.OutlineWidthProperty;
    public const string OutlineSuffix = " (Outline)";

    internal float _fadeTime = 0.25f;
    internal float _scaleTime = 0.25f;
    internal float _outlineWidth = 4f;
    internal float _outlineAppearTime = 0.75f;
    internal float _delay = 1.5f;
    internal float _effectMaxDelay = 0.05f;
    internal SpriteRenderer? _spriteRenderer;
    internal List<BJGarmentEffect> _effects = [];
    internal SpriteRenderer? _childRenderer;

    private Tween? _outlineTween;
    private Sequence? _visibility;

    public bool Visible { get; private set; } = true;

    /// <summary>The outline copy of the garment's sprite, once the garment has made or found it.</summary>
    public SpriteRenderer? OutlineRenderer => _childRenderer.IsAlive() ? _childRenderer : null;

    protected override void Awake()
    {
        _spriteRenderer ??= GetComponent<SpriteRenderer>();
        GetOrCreateChildOutlineRenderer();
        // Each garment draws with its own properties, so one garment's outline never shows on another.
        if (_childRenderer.IsAlive()) _childRenderer.SetPropertyBlock(new MaterialPropertyBlock());
        SetChildRendererOutline(false, false);
    }

    protected override void OnEnable() => GetReferences();

    protected override void OnDestroy()
    {
        _outlineTween?.Kill();
        _visibility?.Kill();
    }

    public void Show() => SetVisible(true, true);

    public void Hide() => SetVisible(false, true);

    /// <summary>Collects the sparkles under the garment, its own sprite when unset and the outline copy.</summary>
    public void GetReferences()
    {
        _effects = GetComponentsInChildren<BJGarmentEffect>(includeInactive: true);
        _spriteRenderer ??= GetComponent<SpriteRenderer>();
        GetOrCreateChildOutlineRenderer();
    }

    public void SetVisible(bool visible, bool animate)
    {
        if (visible == Visible) return;
        Visible = visible;
        var spriteName = _spriteRenderer?.Sprite?.Name ?? GameObject.Name;
        GameObject.Name = Application.IsPlaying ? $"{spriteName} [{(visible ? "Dressed" : "Undressed")}]" : spriteName;
        if (animate)
        {
            AnimateGarmentVisibility(visible);
            return;
        }
        _visibility?.Kill();
        SetAlpha(visible ? 1f : 0f);
        SetChildRendererOutline(false, false);
    }

    /// <summary>
    /// Taking off: the outline lights up, shows for the delay, goes out, and the garment fades while the
    /// sparkles start within their small random delays. Putting on fades the garment back in the same way.
    /// </summary>
    public virtual Sequence AnimateGarmentVisibility(bool visible)
    {
        _visibility?.Kill();
        var sequence = Tweens.Sequence().SetTarget(this).SetUpdate(true);
        sequence.AppendCallback(() => SetChildRendererOutline(!visible, true));
        sequence.AppendInterval(_delay);
        sequence.AppendCallback(() => SetChildRendererOutline(false, true));
        var renderer = _spriteRenderer;
        if (renderer.IsAlive())
            sequence.Append(Tweens.To(() => renderer.Color.A, a => renderer.Color = renderer.Color.WithAlpha(a), visible ? 1f : 0f, _fadeTime));
        else sequence.AppendInterval(_fadeTime);
        if (!visible)
            sequence.InsertCallback(_delay, () =>
            {
                foreach (var effect in _effects)
                    if (effect.IsAlive()) Tweens.DelayedCall(RandomSource.Range(0f, _effectMaxDelay), effect.Play).SetTarget(this);
            });
        _visibility = sequence;
        return sequence;
    }

    /// <summary>The second sprite renderer on the garment or under it; else a new child copy one order above the garment.</summary>
    internal SpriteRenderer? GetOrCreateChildOutlineRenderer()
    {
        if (!_childRenderer.IsAlive())
        {
            var renderers = GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
            if (renderers.Count >= 2) _childRenderer = renderers[1];
            else if (_spriteRenderer.IsAlive())
            {
                var child = new GameObject((_spriteRenderer.Sprite?.Name ?? GameObject.Name) + OutlineSuffix, ui: false, Transform);
                child.Transform.LocalPosition = System.Numerics.Vector3.Zero;
                child.Transform.LocalRotation = 0f;
                child.Transform.LocalScale = System.Numerics.Vector3.One;
                var outline = child.AddComponent<SpriteRenderer>();
                outline.SortingOrder = _spriteRenderer.SortingOrder + 1;
                _childRenderer = outline;
            }
        }
        if (_childRenderer.IsAlive() && _spriteRenderer.IsAlive()) _childRenderer.Sprite = _spriteRenderer.Sprite;
        return _childRenderer;
    }

    /// <summary>Lights or puts out the outline, over the appear time when animated; the copy draws only while the outline is on.</summary>
    internal void SetChildRendererOutline(bool outline, bool animate)
    {
        var renderer = _childRenderer;
        if (!renderer.IsAlive()) return;
        if (outline) renderer.Enabled = true;
        _outlineTween?.Kill();
        var (from, to) = outline ? (0f, _outlineWidth) : (_outlineWidth, 0f);
        _outlineTween = RendererFloatAnimator.AnimateFloat(renderer, OutlineWidthPropertyName, from, to, animate ? _outlineAppearTime : 0f).SetUpdate(true)
            .OnComplete(() =>
            {
                if (renderer.IsAlive()) renderer.Enabled = outline;
            });
        if (!animate) _outlineTween.Complete();
    }

    private void SetAlpha(float alpha)
    {
        if (_spriteRenderer.IsAlive()) _spriteRenderer.Color = _spriteRenderer.Color.WithAlpha(alpha);
    }
}
