using System.Collections;

namespace Emberkite;

/// <summary>
/// The paged window of the life pages. Its pages are built once while the scene loads, one page after
/// another, and the scene swap waits for <see cref="IsInitialized"/>.
/// </summary>
public class StatsScreen : PagedWindowScreen, IInitializingScreen
{
    public event Action OnInitialized = static () => { };

    public bool IsInitialized { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        // The window is inactive except while a page builds, so the UI controller runs the build.
        if (UIController.IsAlive) UIController.StartUIRoutine(Build());
        else if (SceneController.StartGlobalRoutine(Build()) == null) Debug.LogError("No routine runner to build the stats window on.");
    }

    // Opened without a page (a plain screen button), the window shows its first page.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsInitialized && CurrentPage == null && _pages.OfType<StatPage>().FirstOrDefault() is { } first) ShowPage(first);
    }

    private IEnumerator Build()
    {
        var smooth = !DebugController.NoSmoothLoading;
        if (!smooth) yield return WaitForEndOfFrame.Instance;
        foreach (var screen in _pages)
        {
            if (!this) yield break;
            if (screen is not StatPage page || !page) continue;
            GameObject.SetActive(true);
            page.GameObject.SetActive(true);
            yield return page.Build();
            if (!this || !page) yield break;
            page.GameObject.SetActive(false);
            GameObject.SetActive(false);
            if (smooth) yield return WaitForEndOfFrame.Instance;
        }
        IsInitialized = true;
        OnInitialized();
    }
}
