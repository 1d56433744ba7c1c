namespace Emberkite;

/// <summary>
/// Answers pointer events with lists of listeners, one entry per event kind, in the order the entries were
/// added. The engine has no such component; this one stands in for it.
/// </summary>
public sealed class EventTrigger : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>One event kind and what is called for it.</summary>
    public sealed class Entry(EventTriggerType eventId)
    {
        public EventTriggerType EventId { get; } = eventId;

        public UIEvent<PointerEventData> Callback { get; } = new();
    }

    public List<Entry> Triggers { get; } = [];

    /// <summary>Appends an entry for the event kind with one listener.</summary>
    public Entry Add(EventTriggerType eventId, Action<PointerEventData> listener)
    {
        var entry = new Entry(eventId);
        entry.Callback.AddListener(listener);
        Triggers.Add(entry);
        return entry;
    }

    public void OnPointerEnter(PointerEventData eventData) => Execute(EventTriggerType.PointerEnter, eventData);

    public void OnPointerExit(PointerEventData eventData) => Execute(EventTriggerType.PointerExit, eventData);

    public void OnPointerDown(PointerEventData eventData) => Execute(EventTriggerType.PointerDown, eventData);

    public void OnPointerUp(PointerEventData eventData) => Execute(EventTriggerType.PointerUp, eventData);

    public void OnPointerClick(PointerEventData eventData) => Execute(EventTriggerType.PointerClick, eventData);

    private void Execute(EventTriggerType eventId, PointerEventData eventData)
    {
        // A listener may add entries; those take part from the next event on.
        var count = Triggers.Count;
        for (var i = 0; i < count && i < Triggers.Count; i++)
            if (Triggers[i].EventId == eventId) Triggers[i].Callback.Invoke(eventData);
    }
}
