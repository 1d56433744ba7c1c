using System.Numerics;

namespace Emberkite.Engine.UI;

/// <summary>Base of everything the UI draws: a colour, a raycast flag and the grey material.</summary>
public abstract class Graphic : Behaviour, ILayoutElement
{
    private Color _color = Color.White;
    private Color _tint = Color.White;
    private bool _grey;

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>The colour a selectable's transition applies on top of <see cref="Color"/>.</summary>
    public Color Tint
    {
        get => _tint;
        set => _tint = value;
    }

    public float Alpha
    {
        get => _color.A;
        set => _color = _color with { A = value };
    }

    /// <summary>Whether pointer raycasts can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The grey material: drawn desaturated, as disabled controls are.</summary>
    public bool Grey
    {
        get => _grey;
        set => _grey = value;
    }

    /// <summary>The canvas this graphic draws in, or null when it is not under one.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>(includeInactive: true);

    protected internal override void OnEnable() => SetLayoutDirty();

    protected internal override void OnDisable() => SetLayoutDirty();

    public void SetLayoutDirty()
    {
        if (!IsDestroyed && GameObject.Transform is RectTransform rect) LayoutRebuilder.MarkLayoutForRebuild(rect);
    }

    /// <summary>The colour to draw with after tint, inherited alpha and the grey material.</summary>
    protected Color FinalColor(in UIDrawContext context)
    {
        var color = _color * _tint;
        color = color with { A = color.A * context.Alpha };
        return _grey ? color.Greyscale() : color;
    }

    internal abstract void Draw(in UIDrawContext context);

    /// <summary>
    /// A local rectangle that holds everything <see cref="Draw"/> puts on screen given the graphic's rectangle, so the renderer can skip
    /// a graphic a clip hides; false (the default) when it cannot be told and the graphic is always drawn.
    /// </summary>
    internal virtual bool TryGetDrawBounds(in RectF rect, out RectF bounds)
    {
        bounds = default;
        return false;
    }

    /// <summary>Whether a point in local space hits the graphic.</summary>
    public virtual bool Raycast(Vector2 localPoint) => RectTransform.Rect.Contains(localPoint);

    public virtual void CalculateLayoutInputHorizontal() { }

    public virtual void CalculateLayoutInputVertical() { }

    public virtual float MinWidth => 0f;

    public virtual float PreferredWidth => 0f;

    public virtual float FlexibleWidth => -1f;

    public virtual float MinHeight => 0f;

    public virtual float PreferredHeight => 0f;

    public virtual float FlexibleHeight => -1f;

    public virtual int LayoutPriority => 0;
}
