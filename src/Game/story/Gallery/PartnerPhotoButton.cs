namespace Emberkite;

/// <summary>
/// One cell of the gallery: the photo, greyed under a lock while locked, tinted under a waiting marker
/// while unlocked but not received, plain once received. Tapping opens what the state allows.
/// </summary>
public class PartnerPhotoButton : CommonButton
{
    public const string NegativeSound = "Negative";

    internal Image? _photoRenderer;
    internal Color _notReceivedColor = new(0.5f, 0f, 0f, 0.5f);
    internal GameObject? _notReceivedContainer;
    internal GameObject? _lock;
    internal AspectRatioFitter? _aspectRatioFitter;
    internal Image? _background;

    private PartnerPhoto? _partnerPhoto;
    private Sprite? _sprite;
    private bool _isInitialized;
    private bool _hooked;

    public PartnerPhoto? Photo => _partnerPhoto;

    public void Init(PartnerPhoto photo)
    {
        ArgumentNullException.ThrowIfNull(photo);
        _partnerPhoto = photo;
        _sprite = photo.Sprite;
        if (_photoRenderer.IsAlive()) _photoRenderer.Sprite = _sprite;
        if (_aspectRatioFitter.IsAlive() && _sprite != null) _aspectRatioFitter.AspectRatio = _sprite.Rect.Width / _sprite.Rect.Height;
        if (!_hooked)
        {
            onClick += OnPhotoClick;
            _hooked = true;
        }
        _isInitialized = true;
        Refresh();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    public void Refresh()
    {
        if (!_isInitialized || _partnerPhoto == null) return;
        var unlocked = _partnerPhoto.IsUnlocked;
        if (_lock.IsAlive()) _lock.SetActive(!unlocked);
        if (_notReceivedContainer.IsAlive()) _notReceivedContainer.SetActive(false);
        if (unlocked)
        {
            // The normal look; a waiting photo keeps a tint and its marker.
            if (_photoRenderer.IsAlive()) _photoRenderer.Grey = false;
            if (_background.IsAlive()) _background.Color = new Color(1f, 1f, 1f, 1f);
            var received = _partnerPhoto.IsReceived;
            if (_photoRenderer.IsAlive()) _photoRenderer.Color = received ? Color.White : _notReceivedColor;
            if (_notReceivedContainer.IsAlive()) _notReceivedContainer.SetActive(!received);
            return;
        }
        if (_photoRenderer.IsAlive())
        {
            _photoRenderer.Grey = true;
            _photoRenderer.Color = Color.White;
        }
        if (_background.IsAlive()) _background.Color = new Color(1f, 1f, 1f, 0.7f);
    }

    private void OnPhotoClick()
    {
        var photo = _partnerPhoto;
        if (photo == null) return;
        if (!photo.IsUnlocked)
        {
            AudioController.PlaySound(NegativeSound, 1f);
            return;
        }
        if (photo.IsReceived)
        {
            var sprite = _sprite;
            PopupController.Show<ImagePopup>(false, popup => ((ImagePopup)popup).Init(sprite));
            return;
        }
        PopupController.Show<SelfieReceiveFailedPopup>(false)?.Init(photo);
    }
}
