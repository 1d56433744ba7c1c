namespace Emberkite;

/// <summary>
/// Opens a screen (and a page of it), acts as a tab while its paged screen is shown, closes its screen
/// again when set to, and shows whether its screen and page are the ones on display.
/// </summary>
public class ShowScreenButton : CommonButton
{
    internal Screen? _screen;
    internal Screen? _page;
    internal bool _pauseTimeInstantly;
    internal bool _canCloseScreen;
    internal bool _ignorePage;
    internal bool _showFlashImage;
    internal float _flashScreenDuration = 1f;
    internal bool _spriteSwapEnabled;
    internal Sprite? _sprite;
    internal Sprite? _activeSprite;
    internal bool _colorSwapEnabled;
    internal Color _color = Color.White;
    internal Color _activeColor = Color.White;
    internal Image? _selector;
    internal Image? _image;

    private Action<Screen>? _refreshHandler;
    private PagedScreen? _watchedPages;

    /// <summary>The target as a paged screen, when the button also names a page of it.</summary>
    private PagedScreen? PagedTarget => _screen is PagedScreen paged && _page ? paged : null;

    protected override void Awake()
    {
        base.Awake();
        Button.OnClick.AddListener(Click);
        _image = Button.TargetGraphic as Image ?? GetComponent<Image>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
        _refreshHandler ??= _ => Refresh();
        UIController.OnScreenChanged += _refreshHandler;
        if (_screen is PagedScreen paged)
        {
            _watchedPages = paged;
            paged.OnPageChanged += _refreshHandler;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_refreshHandler == null) return;
        UIController.OnScreenChanged -= _refreshHandler;
        if (_watchedPages != null) _watchedPages.OnPageChanged -= _refreshHandler;
        _watchedPages = null;
    }

    public virtual void Refresh()
    {
        var selected = _screen && UIController.CurrentScreen == _screen;
        if (PagedTarget is { } paged) selected = selected && paged.CurrentPage == _page;
        if (_selector.IsAlive()) _selector.GameObject.SetActive(selected);
        if (!_image.IsAlive()) return;
        if (_colorSwapEnabled) _image.Color = selected ? _activeColor : _color;
        if (_spriteSwapEnabled) _image.Sprite = selected ? _activeSprite : _sprite;
    }

    /// <summary>Does what a tap does.</summary>
    public void Click()
    {
        if (!UIController.CanSwapScreens || !_screen.IsAlive()) return;
        if (_page is IInitializingScreen { IsInitialized: false }) return;
        var screen = _screen;
        if (_pauseTimeInstantly) TimeController.Pause(screen, false);
        if (_showFlashImage) FlashImage.Instance.Flash(() => Navigate(screen), _flashScreenDuration, Ease.OutCubic);
        else Navigate(screen);
    }

    private void Navigate(Screen screen)
    {
        if (screen) Switch(screen);
        if (_pauseTimeInstantly) ReleasePauseUnlessTaken(screen);
    }

    private void Switch(Screen screen)
    {
        var current = UIController.CurrentScreen == screen;
        if (PagedTarget is { } paged && _page.IsAlive())
        {
            var pageCurrent = paged.CurrentPage == _page;
            if (_canCloseScreen && current && (_ignorePage || pageCurrent))
            {
                UIController.ShowMainScreen(false);
                return;
            }
            if (!current) UIController.ShowScreen(screen, null, false);
            if (!pageCurrent) paged.ShowPage(_page, null);
            return;
        }
        if (_canCloseScreen && current) UIController.ShowMainScreen(false);
        else if (!current) UIController.ShowScreen(screen, null, false);
    }

    // Only a pausing screen that is (or is becoming) active lets go of the hold itself, when it goes.
    private static void ReleasePauseUnlessTaken(Screen screen)
    {
        var taken = screen && screen.PausesClock && (screen.GameObject.ActiveSelf || UIController.CurrentScreen == screen);
        if (!taken && TimeController.IsObjectHoldingPause(screen)) TimeController.Unpause(screen, false);
    }
}
