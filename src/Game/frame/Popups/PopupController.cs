using System.Collections;

namespace Emberkite;

/// <summary>
/// Keeps one list of popups: the current one first, the waiting ones after it in order. An ordinary
/// request waits while another popup is current; a forced one takes the front at once and pushes the
/// current popup back. The state is class-wide and outlives scene swaps; the routines run on this
/// singleton's object.
/// </summary>
public sealed class PopupController : Singleton<PopupController>
{
    public const string PopupCanvasTag = "PopupCanvas";

    private static readonly List<Popup> _arriving = []; // instantiated, not yet at their decision step
    private static Canvas? _canvas;
    private static Transform? _canvasTransform;
    private static Popup? _current;
    private static IEnumerator? _popupAnimation;
    private static bool _popupAnimationTerminated;

    /// <summary>The current popup first once it has been shown, then the waiting ones in order.</summary>
    public static LinkedList<Popup> Popups { get; } = new();

    /// <summary>The popup shown now; a destroyed one counts as none.</summary>
    public static Popup? Current => _current ? _current : null;

    public static bool IsAnyPopupOpened => _current;

    public static Popup? Show(Type type, Action<Popup>? callback = null, bool forced = false) =>
        Show(UIController.GetPopup(type), callback, forced);

    public static T? Show<T>(bool forced = false, Action<Popup>? callback = null) where T : Popup =>
        Show(typeof(T), callback, forced) as T;

    public static T? Show<T>(Prefab template, Action<Popup>? callback = null, bool forced = false) where T : Popup =>
        Show(template, callback, forced) as T;

    /// <summary>
    /// Makes the popup and returns it at once, inactive and not yet listed; it appears no earlier than the
    /// end of the next frame, so the caller may configure it first.
    /// </summary>
    public static Popup? Show(Prefab template, Action<Popup>? callback = null, bool forced = false)
    {
        var layer = PopupLayer;
        if (!layer)
        {
            Debug.LogError($"No object tagged \"{PopupCanvasTag}\" in the scene: popup {template.Name} cannot be shown");
            return null;
        }
        var controller = Instance;
        if (!controller.IsAlive()) return null;
        var gameObject = template.Instantiate(layer);
        gameObject.SetActive(false);
        gameObject.Name = template.Name;
        var popup = gameObject.GetComponent<Popup>();
        if (!popup.IsAlive())
        {
            Debug.LogError($"Template {template.Path} has no popup");
            Destroy(gameObject);
            return null;
        }
        _arriving.Add(popup);
        controller.StartCoroutine(ShowRoutine(popup, callback, forced));
        return popup;
    }

    /// <summary>Whether the popup is listed and not already closing.</summary>
    public static bool CanClose(Popup? popup) => popup.IsAlive() && !popup.IsClosing && Popups.Contains(popup);

    public static bool IsListed(Popup popup) => Popups.Contains(popup);

    /// <summary>Closes a listed popup; a popup already closing, or not listed, is left alone.</summary>
    public static void Close(Popup popup)
    {
        if (!CanClose(popup)) return;
        var controller = Instance;
        if (!controller.IsAlive()) return;
        popup.MarkClosing(true);
        if (_popupAnimation != null && popup == Current) _popupAnimationTerminated = true;
        controller.StartCoroutine(CloseRoutine(popup));
    }

    /// <summary>Destroys every popup, also those not yet shown, and empties the list.</summary>
    public static void CloseAll()
    {
        foreach (var popup in Popups.Concat(_arriving).ToArray())
        {
            if (!popup) continue;
            popup.MarkClosing(true);
            Destroy(popup.GameObject);
        }
        Popups.Clear();
        _arriving.Clear();
        _current = null;
        SetSlot(null);
        _popupAnimationTerminated = false;
    }

    /// <summary>Every popup calls this when it is destroyed, whatever destroyed it.</summary>
    public static void OnPopupDestroyed(Popup popup)
    {
        Popups.Remove(popup);
        _arriving.Remove(popup);
        if (ReferenceEquals(_current, popup)) _current = null;
    }

    /// <summary>Shows or hides the popup layer without touching the list.</summary>
    public static void ToggleCanvas(bool enabled)
    {
        _ = PopupLayer;
        if (_canvas.IsAlive()) _canvas.Enabled = enabled;
    }

    private static Transform? PopupLayer
    {
        get
        {
            if (_canvas && _canvasTransform) return _canvasTransform;
            var tagged = GameObject.FindWithTag(PopupCanvasTag);
            _canvas = tagged?.GetComponentInParent<Canvas>(includeInactive: true);
            _canvasTransform = tagged?.Transform;
            return _canvasTransform;
        }
    }

    private static IEnumerator ShowRoutine(Popup popup, Action<Popup>? callback, bool forced)
    {
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        _arriving.Remove(popup);
        if (IsGone(popup)) yield break;

        // A forced popup does not push back one that is already on its way out; it waits for it to go.
        while (forced && Current is { IsClosing: true }) yield return null;
        if (IsGone(popup)) yield break;

        if (!forced && Current)
        {
            popup.PendingCallback = callback;
            Popups.AddLast(popup);
            yield break;
        }
        var current = Current;
        if (current.IsAlive())
        {
            if (current.HaveOnHideAnimation) yield return PlayThroughSlot(current.OnHideAnimation());
            else current.GameObject.SetActive(false);
            if (IsGone(popup)) yield break;
        }
        Popups.AddFirst(popup);
        _current = popup;
        popup.GameObject.SetActive(true);
        InvokeCallbackOnce(popup, callback);
        if (popup && popup.HaveOnShowAnimation) yield return PlayThroughSlot(popup.OnShowAnimation());
    }

    private static IEnumerator CloseRoutine(Popup popup)
    {
        yield return WaitForEndOfFrame.Instance;
        if (!popup || !Popups.Contains(popup)) yield break; // closed with all the others meanwhile
        if (!Current)
        {
            Debug.LogWarning("Trying to close popup, but there's no currently opened one.");
            popup.MarkClosing(false);
            yield break;
        }
        // Only the current popup animates out; a waiting one, or one pushed back meanwhile, just goes.
        if (popup == Current && popup.HaveOnHideAnimation && popup.GameObject.ActiveSelf)
            yield return PlayThroughSlot(popup.OnHideAnimation());
        Popups.Remove(popup);
        if (popup) Destroy(popup.GameObject);
        if (ReferenceEquals(_current, popup)) _current = null;
        if (Popups.Count == 0 || Current) yield break;
        if (popup.ShowsFollowUpOnClose) yield break;
        yield return BringUp(Popups.First!.Value);
    }

    // The front popup comes (back) up; one that waited gets its show callback now, the first time only.
    private static IEnumerator BringUp(Popup next)
    {
        _current = next;
        var animate = next.HaveOnShowAnimation && !next.GameObject.ActiveSelf;
        next.GameObject.SetActive(true);
        InvokeCallbackOnce(next, next.PendingCallback);
        if (animate && next) yield return PlayThroughSlot(next.OnShowAnimation());
    }

    private static void InvokeCallbackOnce(Popup popup, Action<Popup>? callback)
    {
        popup.PendingCallback = null;
        if (popup.CallbackWasInvoked || !popup) return;
        popup.CallbackWasInvoked = true;
        try
        {
            callback?.Invoke(popup);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    /// <summary>
    /// Steps whatever animation the shared slot holds until it ends, the flag cuts it short or the slot is
    /// emptied. Storing a new animation replaces the one the flag was meant to stop, so it clears the flag.
    /// </summary>
    private static IEnumerator PlayThroughSlot(IEnumerator animation)
    {
        SetSlot(animation);
        _popupAnimationTerminated = false;
        while (!_popupAnimationTerminated && _popupAnimation is { } slot && slot.MoveNext()) yield return slot.Current;
        SetSlot(null);
        _popupAnimationTerminated = false;
    }

    // An animation dropped from the slot is disposed, which stops its tween where it is.
    private static void SetSlot(IEnumerator? animation)
    {
        if (_popupAnimation is IDisposable old && !ReferenceEquals(_popupAnimation, animation)) old.Dispose();
        _popupAnimation = animation;
    }

    private static bool IsGone(Popup popup) => !popup || popup.IsClosing;

    internal static void ResetStatics()
    {
        Popups.Clear();
        _arriving.Clear();
        _canvas = null;
        _canvasTransform = null;
        _current = null;
        _popupAnimation = null;
        _popupAnimationTerminated = false;
    }
}
