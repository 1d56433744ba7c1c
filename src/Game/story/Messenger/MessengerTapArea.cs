namespace Emberkite;

/// <summary>
/// The input layer over the chat: a tap anywhere continues the story, a drag still scrolls the chat, and
/// a tap on something below that takes taps (a photo) reaches it instead.
/// </summary>
public class MessengerTapArea : Behaviour, IPointerClickHandler, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    internal ScrollRect? _scrollRect;
    internal bool _delegated;
    internal bool _dragging;
    internal bool isTapEnabled = true;

    private readonly List<RaycastResult> _hits = [];

    /// <summary>A tap that nothing below the area took.</summary>
    public event Action OnClick = static () => { };

    public bool IsTapEnabled => isTapEnabled;

    public bool IsDragging => _dragging;

    public void LockClicks() => isTapEnabled = false;

    public void UnlockClicks() => isTapEnabled = true;

    protected override void OnEnable()
    {
        _delegated = false;
        _dragging = false;
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) =>
        HandToScroll(eventData, ExecuteEvents.InitializePotentialDrag);

    public void OnBeginDrag(PointerEventData eventData)
    {
        _dragging = true;
        var delta = eventData.Position - eventData.PressPosition;
        // An exactly diagonal start says nothing about the direction; the chat stays put.
        if (MathF.Abs(delta.X) != MathF.Abs(delta.Y))
        {
            _delegated = true;
            HandToScroll(eventData, ExecuteEvents.BeginDrag);
        }
        else _delegated = false;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (_delegated) HandToScroll(eventData, ExecuteEvents.Drag);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (_delegated) HandToScroll(eventData, ExecuteEvents.EndDrag);
        _delegated = false;
        _dragging = false;
    }

    // The wheel scrolls the chat as a drag would.
    public void OnScroll(PointerEventData eventData) => HandToScroll(eventData, ExecuteEvents.Scroll);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (_dragging || !isTapEnabled) return;
        EventSystem.RaycastAll(eventData.Position, _hits);
        // The first hit is this area; the one under it decides whether the tap is meant for something else.
        if (_hits.Count > 1 && _hits[0].GameObject == GameObject)
        {
            var below = _hits[1].GameObject;
            if (ExecuteEvents.CanHandle<IPointerClickHandler>(below))
            {
                ExecuteEvents.Execute(below, eventData, ExecuteEvents.PointerClick);
                _delegated = true;
            }
        }
        _hits.Clear();
        if (!_delegated) OnClick();
        _delegated = false;
    }

    // The scroll view first, then every handler of the same kind on its object and on its parents.
    private void HandToScroll<T>(PointerEventData eventData, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        if (!_scrollRect.IsAlive()) return;
        if (_scrollRect is T own && _scrollRect.IsActiveAndEnabled) call(own, eventData);
        for (var t = _scrollRect.Transform; t != null; t = t.Parent)
            foreach (var handler in t.GameObject.GetComponents<T>())
                if (!ReferenceEquals(handler, _scrollRect) && !ReferenceEquals(handler, this) && handler is not Behaviour { IsActiveAndEnabled: false })
                    call(handler, eventData);
    }
}
