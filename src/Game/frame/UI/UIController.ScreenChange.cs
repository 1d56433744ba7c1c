using System.Collections;

namespace Emberkite;

public sealed partial class UIController
{
    private static IEnumerator? _screenAnimation;
    private static bool _screenAnimationTerminated;

    /// <summary>The screen shown, or being shown, now.</summary>
    public static Screen? CurrentScreen { get; private set; }

    // Who holds screen navigation off. A holder gives back only its own hold, so a chat leaving under
    // the game-over screen does not reopen navigation the game-over screen closed.
    private static readonly HashSet<object> _swapLocks = [];
    private static readonly object _anonymousSwapLock = new();

    /// <summary>While false, screen navigation buttons ignore clicks. Setting it takes or gives back one shared hold.</summary>
    public static bool CanSwapScreens
    {
        get => _swapLocks.Count == 0;
        set
        {
            if (value) _swapLocks.Remove(_anonymousSwapLock);
            else _swapLocks.Add(_anonymousSwapLock);
        }
    }

    /// <summary>Holds screen navigation off for <paramref name="holder"/> until it gives the hold back.</summary>
    public static void LockScreenSwaps(object holder) => _swapLocks.Add(holder);

    /// <summary>Gives back the hold of <paramref name="holder"/>; the holds of others stay.</summary>
    public static void UnlockScreenSwaps(object holder) => _swapLocks.Remove(holder);

    /// <summary>Every hold goes: a new scene starts with navigation on.</summary>
    private static void ClearScreenSwapLocks() => _swapLocks.Clear();

    /// <summary>A screen change is running.</summary>
    public static bool IsShowingScreen { get; private set; }

    /// <summary>Raised with the current screen after a change, and when the requested screen is already current.</summary>
    public static event Action<Screen> OnScreenChanged = static _ => { };

    /// <summary>Raised with the previous and the next screen when a change starts.</summary>
    public static event Action<Screen?, Screen> OnBeforeScreenChanged = static (_, _) => { };

    public static Screen? MainScreen => Screens.Count > 0 ? Screens[0] : null;

    public static bool IsOnMainScreen => MainScreen is { } main && main && CurrentScreen == main;

    public static Screen? ShowScreen(Screen screen, Action<Screen>? callback = null, bool instantly = false) =>
        ShowScreen(screen.Name, callback, instantly);

    public static T? ShowScreen<T>(bool instantly = false) where T : Screen => ShowScreen(typeof(T).Name, null, instantly) as T;

    public static Screen? ShowMainScreen(bool instantly = false)
    {
        var main = MainScreen;
        return main.IsAlive() ? ShowScreen(main.Name, null, instantly) : null;
    }

    /// <summary>Cuts the screen animation being played short.</summary>
    public static void StopScreenAnimation() => _screenAnimationTerminated = true;

    /// <summary>
    /// Shows the screen whose object bears the name. The callback runs once the previous screen is hidden,
    /// or at once when the screen is already current. Instantly skips the end-of-frame wait and the hide
    /// animation, except when the target is the main screen.
    /// </summary>
    public static Screen? ShowScreen(string screenName, Action<Screen>? callback = null, bool instantly = false)
    {
        Screen? screen = null;
        foreach (var candidate in Screens)
            if (candidate.IsAlive() && candidate.Name == screenName)
            {
                screen = candidate;
                break;
            }
        if (screen == null)
        {
            Debug.LogError($"Screen with name \"{screenName}\" didn't found");
            return null;
        }
        if (screen == CurrentScreen)
        {
            callback?.Invoke(screen);
            OnScreenChanged(screen);
            return screen;
        }
        if ((IsShowingScreen || instantly) && screen != MainScreen) StopScreenAnimation();
        IsShowingScreen = true;
        if (_instance!.StartCoroutine(ScreenChangeRoutine(screen, callback)) == null) IsShowingScreen = false;
        return screen;
    }

    private static IEnumerator ScreenChangeRoutine(Screen screen, Action<Screen>? callback)
    {
        var previous = CurrentScreen;
        CurrentScreen = screen;
        OnBeforeScreenChanged(previous, screen);
        if (!_screenAnimationTerminated) yield return WaitForEndOfFrame.Instance;

        if (previous.IsAlive())
        {
            if (previous.HaveOnHideAnimation && !_screenAnimationTerminated) yield return PlayThroughSlot(previous.OnHideAnimation());
            if (previous) previous.GameObject.SetActive(false);
        }
        SetScreenAnimation(null);
        _screenAnimationTerminated = false;

        // From here on the current screen is read afresh: a change that started meanwhile has replaced it.
        var current = CurrentScreen;
        if (current.IsAlive())
        {
            callback?.Invoke(current);
            OnScreenChanged(current);
            if (current.HaveOnShowAnimation && !_screenAnimationTerminated) yield return PlayThroughSlot(current.OnShowAnimation());
        }
        if (CurrentScreen.IsAlive()) CurrentScreen.GameObject.SetActive(true);
        SetScreenAnimation(null);
        _screenAnimationTerminated = false;
        IsShowingScreen = false;
    }

    /// <summary>
    /// Steps whatever animation the shared slot holds, a wait at a time, until it ends, the flag cuts it
    /// short or the slot is emptied; overlapping changes thus step the same animation.
    /// </summary>
    private static IEnumerator PlayThroughSlot(IEnumerator animation)
    {
        SetScreenAnimation(animation);
        while (!_screenAnimationTerminated && _screenAnimation is { } slot && slot.MoveNext()) yield return slot.Current;
    }

    // An animation dropped from the slot is disposed, which stops its tween where it is.
    private static void SetScreenAnimation(IEnumerator? animation)
    {
        if (_screenAnimation is IDisposable old && !ReferenceEquals(_screenAnimation, animation)) old.Dispose();
        _screenAnimation = animation;
    }
}
