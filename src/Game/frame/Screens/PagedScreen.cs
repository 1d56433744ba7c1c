namespace Emberkite;

/// <summary>A screen that holds several pages (themselves screens) and shows one at a time, titled by it.</summary>
public class PagedScreen : Screen
{
    internal List<Screen?> _pages = [];
    internal Text? _title;

    public IReadOnlyList<Screen?> Pages => _pages;

    /// <summary>The page shown; none until the first page switch.</summary>
    public Screen? CurrentPage { get; private set; }

    public event Action<Screen> OnPageChanged = static _ => { };

    protected override void Awake()
    {
        if (_pages.Count == 0)
        {
            Debug.LogWarning($"No pages specified for \"{Name}\"");
            return;
        }
        // Each page runs its creation once and ends inactive.
        foreach (var page in _pages)
            if (page.IsAlive()) page.GameObject.SetActive(true);
        foreach (var page in _pages)
            if (page.IsAlive()) page.GameObject.SetActive(false);
    }

    public void ShowPage(Screen page, Action<Screen>? callback = null) => ShowPage(page.Name, callback);

    /// <summary>Switches pages at once, without animation; an unknown name keeps the current page.</summary>
    public void ShowPage(string pageName, Action<Screen>? callback = null)
    {
        Screen? next = null;
        foreach (var page in _pages)
            if (page.IsAlive() && page.Name == pageName)
            {
                next = page;
                break;
            }
        if (next == null)
        {
            Debug.LogError($"Page with name \"{pageName}\" not found in \"{Name}\"");
            return;
        }
        if (CurrentPage.IsAlive()) CurrentPage.GameObject.SetActive(false);
        CurrentPage = next;
        next.GameObject.SetActive(true);
        callback?.Invoke(next);
        OnPageChanged(next);
        RefreshTitle(next);
    }

    public void RefreshTitle(Screen page)
    {
        if (_title.IsAlive()) _title.Content = page.Key.Localize();
    }
}
