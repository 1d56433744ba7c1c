/*
 * Routes pointer events to components by the handler interface they implement. GetEventHandler
 * climbs from an object through its parents until CanHandle accepts one, and ExecuteHierarchy
 * hands that object to Execute, which makes the calls. The static delegates at the end pair each
 * interface with its method, so passing one as the call argument also fixes T.
 */
namespace Emberkite.Engine.UI;

/// <summary>Delivers an event to handlers on an object, or forwards it up to the first ancestor that takes it.</summary>
public static class ExecuteEvents
{
    /// <summary>Calls every enabled handler of type T on the object; true when there was one.</summary>
    public static bool Execute<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        if (target == null || !target.ActiveInHierarchy) return false;
        var handled = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Only a Behaviour can be ruled out as inactive; other components that implement T
            // take the event. CanHandle applies the same test, and the two must agree or
            // ExecuteHierarchy would pick an object that then handles nothing.
            if (components[i] is not T handler || components[i] is Behaviour { IsActiveAndEnabled: false }) continue;
            // Set before the call, so a handler that throws still counts as having taken the
            // event.
            handled = true;
            try
            {
                call(handler, data);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
            // A handler may deactivate its own object; the handlers after it are then skipped, and
            // the result stays true.
            if (!target.ActiveInHierarchy) break;
        }
        return handled;
    }

    /// <summary>Sends the event to the nearest object from <paramref name="root"/> upwards that handles T; returns it.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? root, PointerEventData data, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        var handler = GetEventHandler<T>(root);
        return handler != null && Execute(handler, data, call) ? handler : null;
    }

    public static bool CanHandle<T>(GameObject gameObject) where T : class, IEventSystemHandler
    {
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && components[i] is not Behaviour { IsActiveAndEnabled: false }) return true;
        return false;
    }

    /// <summary>The object from <paramref name="root"/> upwards that would take T, or null.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? root) where T : class, IEventSystemHandler
    {
        // Inactive objects and those without a handler are passed over, not treated as the end of
        // the climb: a label inside a button yields the button. A null root yields null.
        for (var t = root?.Transform; t != null; t = t.Parent)
            if (t.GameObject.ActiveInHierarchy && CanHandle<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    public static readonly Action<IPointerDownHandler, PointerEventData> PointerDown = static (h, d) => h.OnPointerDown(d);
    public static readonly Action<IPointerUpHandler, PointerEventData> PointerUp = static (h, d) => h.OnPointerUp(d);
    public static readonly Action<IPointerClickHandler, PointerEventData> PointerClick = static (h, d) => h.OnPointerClick(d);
    public static readonly Action<IPointerEnterHandler, PointerEventData> PointerEnter = static (h, d) => h.OnPointerEnter(d);
    public static readonly Action<IPointerExitHandler, PointerEventData> PointerExit = static (h, d) => h.OnPointerExit(d);
    public static readonly Action<IInitializePotentialDragHandler, PointerEventData> InitializePotentialDrag = static (h, d) => h.OnInitializePotentialDrag(d);
    public static readonly Action<IBeginDragHandler, PointerEventData> BeginDrag = static (h, d) => h.OnBeginDrag(d);
    public static readonly Action<IDragHandler, PointerEventData> Drag = static (h, d) => h.OnDrag(d);
    public static readonly Action<IEndDragHandler, PointerEventData> EndDrag = static (h, d) => h.OnEndDrag(d);
    public static readonly Action<IScrollHandler, PointerEventData> Scroll = static (h, d) => h.OnScroll(d);
}
