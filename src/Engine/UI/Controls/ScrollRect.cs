using System.Numerics;

namespace Emberkite.Engine.UI;

/// <summary>
/// A scroll view: drags and the wheel move <see cref="Content"/> inside <see cref="Viewport"/>,
/// with inertia after a fling and elastic or clamped edges. Positions are normalized 0..1, with
/// 0 at the left and at the bottom. Runs on unscaled time, so lists scroll while the game is paused.
/// </summary>
public class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float Epsilon = 0.001f;

    private Vector2 _velocity;
    private bool _dragging;
    private bool _scrolling;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _prevPosition;
    private Bounds _bounds;
    private Bounds _prevBounds;

    /// <summary>The rectangle that moves; usually a child of the viewport.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rectangle when unset.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovementType MovementType { get; set; } = ScrollMovementType.Elastic;

    /// <summary>Seconds-scale smoothing of the spring back from an edge.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>The content keeps moving after a fling, slowing down.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of velocity left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 50f;

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity { get => _velocity; set => _velocity = value; }

    /// <summary>Raised with the normalized position when the content or the view moved or resized.</summary>
    public UIEvent<Vector2> OnValueChanged { get; } = new();

    public bool IsDragging => _dragging;

    public RectTransform ViewRect => Viewport != null ? Viewport : RectTransform;

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    /// <summary>0 with the content's left edge at the view's left edge, 1 with the right edges aligned.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>0 with the content's bottom at the view's bottom, 1 with the tops aligned.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    public void StopMovement() => _velocity = Vector2.Zero;

    protected internal override void OnDisable()
    {
        _dragging = false;
        _scrolling = false;
        _velocity = Vector2.Zero;
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => _velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content == null || Content.Parent == null) return;
        UpdateBounds();
        // From the press point, so the content stays under the finger across the drag threshold.
        _pointerStart = ToContentParentSpace(eventData.PressPosition);
        _contentStart = Content.AnchoredPosition;
        _dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || !IsActiveAndEnabled || Content == null || Content.Parent == null) return;
        UpdateBounds();
        var position = _contentStart + ToContentParentSpace(eventData.Position) - _pointerStart;
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovementType.Elastic)
        {
            var viewSize = _bounds.ViewMax - _bounds.ViewMin;
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, viewSize.X);
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, viewSize.Y);
        }
        SetContentAnchoredPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData) => _dragging = false;

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content == null) return;
        UpdateBounds();
        // A positive wheel (pushed away) shows what lies above or to the left.
        var wheel = eventData.ScrollDelta * ScrollSensitivity;
        var delta = Vertical ? new Vector2(0f, -wheel) : new Vector2(wheel, 0f);
        var position = Content.AnchoredPosition + delta;
        if (MovementType == ScrollMovementType.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentAnchoredPosition(position);
        _scrolling = true;
    }

    protected internal override void LateUpdate()
    {
        var content = Content;
        if (content == null || content.Parent == null) return;
        UpdateBounds();
        var dt = Time.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (dt > 0f && !_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            var position = content.AnchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var axisOffset = axis == 0 ? offset.X : offset.Y;
                var speed = axis == 0 ? _velocity.X : _velocity.Y;
                var value = axis == 0 ? position.X : position.Y;
                if (MovementType == ScrollMovementType.Elastic && axisOffset != 0f)
                {
                    var smoothTime = _scrolling ? Elasticity * 3f : Elasticity;
                    var target = value + axisOffset;
                    value = SmoothDamp(value, target, ref speed, smoothTime, dt);
                    // Land exactly instead of creeping up on the edge for many frames.
                    if (MathF.Abs(target - value) < 0.01f)
                    {
                        value = target;
                        speed = 0f;
                    }
                }
                else if (Inertia)
                {
                    speed *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                    value += speed * dt;
                }
                else speed = 0f;
                if (axis == 0)
                {
                    position.X = value;
                    _velocity.X = speed;
                }
                else
                {
                    position.Y = value;
                    _velocity.Y = speed;
                }
            }
            if (MovementType == ScrollMovementType.Clamped) position += CalculateOffset(position - content.AnchoredPosition);
            SetContentAnchoredPosition(position);
        }

        if (_dragging && Inertia && dt > 0f)
        {
            var fresh = (content.AnchoredPosition - _prevPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, fresh, MathF.Min(1f, dt * 10f));
        }

        if (_bounds != _prevBounds || content.AnchoredPosition != _prevPosition)
        {
            OnValueChanged.Invoke(NormalizedPosition);
            _prevBounds = _bounds;
            _prevPosition = content.AnchoredPosition;
        }
        _scrolling = false;
    }

    private float GetNormalizedPosition(int axis)
    {
        if (!UpdateBounds()) return 0f;
        var viewMin = Axis(_bounds.ViewMin, axis);
        var contentMin = Axis(_bounds.ContentMin, axis);
        var hidden = Axis(_bounds.ContentMax, axis) - contentMin - (Axis(_bounds.ViewMax, axis) - viewMin);
        if (hidden <= Epsilon) return viewMin > contentMin + Epsilon ? 1f : 0f;
        return (viewMin - contentMin) / hidden;
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        var content = Content;
        if (content == null || !UpdateBounds()) return;
        var viewMin = Axis(_bounds.ViewMin, axis);
        var contentMin = Axis(_bounds.ContentMin, axis);
        var hidden = Axis(_bounds.ContentMax, axis) - contentMin - (Axis(_bounds.ViewMax, axis) - viewMin);
        var delta = viewMin - value * hidden - contentMin;
        if (MathF.Abs(delta) <= 0.01f) return;
        var position = content.AnchoredPosition;
        if (axis == 0)
        {
            position.X += delta;
            _velocity.X = 0f;
        }
        else
        {
            position.Y += delta;
            _velocity.Y = 0f;
        }
        content.AnchoredPosition = position;
        UpdateBounds();
    }

    private void SetContentAnchoredPosition(Vector2 position)
    {
        var content = Content!;
        var current = content.AnchoredPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position == current) return;
        content.AnchoredPosition = position;
        UpdateBounds();
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, must move back to sit within the view.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == ScrollMovementType.Unrestricted) return offset;
        var min = _bounds.ContentMin + delta;
        var max = _bounds.ContentMax + delta;
        if (Horizontal)
        {
            var toMin = _bounds.ViewMin.X - min.X;
            var toMax = _bounds.ViewMax.X - max.X;
            if (toMin < -Epsilon) offset.X = toMin;
            else if (toMax > Epsilon) offset.X = toMax;
        }
        if (Vertical)
        {
            // The top wins when the content is shorter than the view.
            var toMax = _bounds.ViewMax.Y - max.Y;
            var toMin = _bounds.ViewMin.Y - min.Y;
            if (toMax > Epsilon) offset.Y = toMax;
            else if (toMin < -Epsilon) offset.Y = toMin;
        }
        return offset;
    }

    /// <summary>The view and content boxes in the content's parent space; content smaller than the view grows about its pivot.</summary>
    private bool UpdateBounds()
    {
        var content = Content;
        if (content == null || content.Parent is not RectTransform parent)
        {
            _bounds = default;
            return false;
        }
        var rect = content.Rect;
        var scale = content.LocalScale;
        var local = content.LocalPosition;
        var a = new Vector2(local.X + rect.XMin * scale.X, local.Y + rect.YMin * scale.Y);
        var b = new Vector2(local.X + rect.XMax * scale.X, local.Y + rect.YMax * scale.Y);
        var contentMin = Vector2.Min(a, b);
        var contentMax = Vector2.Max(a, b);

        var view = ViewRect;
        Vector2 viewMin, viewMax;
        if (ReferenceEquals(view, parent))
        {
            var viewRect = parent.Rect;
            viewMin = new Vector2(viewRect.XMin, viewRect.YMin);
            viewMax = new Vector2(viewRect.XMax, viewRect.YMax);
        }
        else
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            view.GetWorldCorners(corners);
            var toParent = parent.WorldToLocalMatrix;
            viewMin = new Vector2(float.MaxValue);
            viewMax = new Vector2(float.MinValue);
            for (var i = 0; i < 4; i++)
            {
                var p = Vector2.Transform(corners[i], toParent);
                viewMin = Vector2.Min(viewMin, p);
                viewMax = Vector2.Max(viewMax, p);
            }
        }

        var excess = (viewMax - viewMin) - (contentMax - contentMin);
        var pivot = content.Pivot;
        if (excess.X > 0f)
        {
            contentMin.X -= excess.X * pivot.X;
            contentMax.X += excess.X * (1f - pivot.X);
        }
        if (excess.Y > 0f)
        {
            contentMin.Y -= excess.Y * pivot.Y;
            contentMax.Y += excess.Y * (1f - pivot.Y);
        }
        _bounds = new Bounds(viewMin, viewMax, contentMin, contentMax);
        return true;
    }

    private Vector2 ToContentParentSpace(Vector2 windowPoint)
    {
        var graphics = GameLoop.Current?.Host.Graphics;
        var canvas = GetComponentInParent<Canvas>(includeInactive: true);
        var mapping = graphics != null && canvas != null ? canvas.Mapping(graphics) : CanvasMapping.Current;
        var canvasPoint = mapping.ToCanvas(windowPoint);
        return Content!.Parent!.InverseTransformPoint(canvasPoint);
    }

    /// <summary>Distance shown when pulled <paramref name="overStretching"/> past an edge: less and less per unit, never beyond the view size.</summary>
    private static float RubberDelta(float overStretching, float viewSize)
    {
        if (viewSize <= 0f) return 0f;
        return (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);
    }

    /// <summary>A critically damped spring step toward the target that does not overshoot.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var result = target + (change + temp) * decay;
        if (target - current > 0f == result > target)
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }

    private static float Axis(Vector2 value, int axis) => axis == 0 ? value.X : value.Y;

    private readonly record struct Bounds(Vector2 ViewMin, Vector2 ViewMax, Vector2 ContentMin, Vector2 ContentMax);
}
