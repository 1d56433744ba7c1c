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
        PictureCard.ShowPicture(_photoRenderer, _aspectRatioFitter, _sprite);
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
        PictureCard.ShowLocked(!unlocked, _lock, _photoRenderer, _background);
        // Unlocked but not received, the photo keeps a tint and its waiting marker.
        var waiting = unlocked && !_partnerPhoto.IsReceived;
        if (_photoRenderer.IsAlive()) _photoRenderer.Color = waiting ? _notReceivedColor : Color.White;
        if (_notReceivedContainer.IsAlive()) _notReceivedContainer.SetActive(waiting);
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
