/*
 * Plays a sound through AudioController when EventTrigger runs its click entry: Awake picks that
 * entry, then enabling and disabling hook and unhook the handler.
 */
namespace Emberkite;

/// <summary>Adds the click sound to the pointer clicks of the event trigger on its object.</summary>
public class CommonEventTrigger : Behaviour
{
    internal bool _playSound = true;
    internal EventTrigger? _trigger;
    internal EventTrigger.Entry? _onPointerClick;

    private Action<PointerEventData>? _clickHandler;

    protected override void Awake()
    {
        _trigger ??= GameObject.GetOrAddComponent<EventTrigger>();
        // Reuses the first click entry, keeping listeners already on it; otherwise a new one goes
        // last and runs after the existing entries.
        _onPointerClick = _trigger.Triggers.Find(static e => e.EventId == EventTriggerType.PointerClick);
        if (_onPointerClick != null) return;
        _onPointerClick = new EventTrigger.Entry(EventTriggerType.PointerClick);
        _trigger.Triggers.Add(_onPointerClick);
    }

    protected override void OnEnable()
    {
        _clickHandler ??= OnPointerClickHandler;
        _onPointerClick?.Callback.AddListener(_clickHandler);
    }

    protected override void OnDisable()
    {
        // Without this removal, re-enabling would add the handler again.
        if (_clickHandler != null) _onPointerClick?.Callback.RemoveListener(_clickHandler);
    }

    public void OnPointerClickHandler(PointerEventData data)
    {
        // Read per click, so changing the flag needs no re-hooking.
        if (_playSound) AudioController.PlaySound(CommonToggle.ClickSound, 1f);
    }
}
