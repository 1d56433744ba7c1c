namespace Emberkite;

/// <summary>
/// The phone's photos tab: its icon blinks while some unlocked photo waits to be received, and when a
/// story ends with her new photo still not received, it offers that photo.
/// </summary>
public class GalleryButton : Behaviour
{
    public const float BlinkPeriod = 0.8f;

    internal GameObject? _blinkingIcon;

    private Tween? _blink;

    /// <summary>Whether the icon is on show and blinking.</summary>
    public bool IsBlinking => _blinkingIcon.IsAlive() && _blinkingIcon.ActiveSelf;

    protected override void Awake() => StoryController.OnStoryEnded += OnStoryEnded;

    protected override void OnDestroy()
    {
        StoryController.OnStoryEnded -= OnStoryEnded;
        _blink?.Kill();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        _blink?.Kill();
        _blink = null;
    }

    public void Refresh()
    {
        if (!_blinkingIcon.IsAlive()) return;
        var show = Player.Character?.Partners.HasNotReceivedPhotos() ?? false;
        _blinkingIcon.SetActive(show);
        _blink?.Kill();
        _blink = null;
        if (show && _blinkingIcon.GetComponent<Graphic>() is { } graphic)
        {
            graphic.Alpha = 1f;
            _blink = graphic.DOFade(0.2f, BlinkPeriod / 2f).SetLoops(-1, LoopType.Yoyo);
        }
    }

    private void OnStoryEnded()
    {
        if (StoryController.WasLastStoryAborted) return;
        var partner = Player.Character?.Partners.Active;
        if (partner?.LastUnlockedPhoto is not { } photo || partner.LastUnlockedPhotoReceived) return;
        PopupController.Show<SelfieReceiveFailedPopup>(false)?.Init(photo);
    }
}
