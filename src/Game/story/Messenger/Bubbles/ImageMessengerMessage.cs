using System.Collections;
using System.Globalization;

namespace Emberkite;

/// <summary>A partner's bubble with a picture under its text; tapping the picture opens it full screen.</summary>
public class ImageMessengerMessage : MessengerMessage
{
    public const string PartnerPhotoPath = "Story/PartnerPhotos/PartnerPhoto_{0}_{1}";

    internal Image? _photo;
    internal Image? _photoContainer;
    internal float _padding = 15f;
    internal AspectRatioFitter? _aspectRatioFitter;
    internal Button? _photoButton;

    private Sprite? _sprite;

    /// <summary>The picture shown; none before one is set or when the contact cannot have it.</summary>
    public Sprite? Sprite => _sprite;

    /// <summary>The path of the picture shown, under "Sprites/"; none before one is set.</summary>
    public string? ImagePath { get; private set; }

    public override void Init(Contact? contact, string text)
    {
        base.Init(contact, text);
        if (_photo.IsAlive()) _photoButton ??= _photo.GetComponent<Button>();
        if (_photoContainer.IsAlive()) _aspectRatioFitter ??= _photoContainer.GetComponent<AspectRatioFitter>();
    }

    public void SetImage(string path)
    {
        var sprite = SpriteUtility.Load(path);
        _sprite = sprite;
        ImagePath = path;
        if (_photoButton.IsAlive())
        {
            _photoButton.OnClick.RemoveAllListeners();
            _photoButton.OnClick.AddListener(OpenPopup);
        }
        if (_photo.IsAlive()) _photo.Sprite = sprite;
        if (_aspectRatioFitter.IsAlive() && sprite != null) _aspectRatioFitter.AspectRatio = sprite.Rect.Width / sprite.Rect.Height;
        if (GameObject.ActiveInHierarchy) StartCoroutine(GrowByPhoto());
        else GrowNow();
    }

    public void SetPartnerPhoto(int id)
    {
        if (Contact is not PartnerContact partner)
        {
            Debug.LogError("Can't set partner's photo to the message 'cause of contact isn't a PartnerContact type");
            return;
        }
        SetImage(string.Format(CultureInfo.InvariantCulture, PartnerPhotoPath, partner.Type, id));
    }

    private void OpenPopup()
    {
        var sprite = _sprite;
        PopupController.Show<ImagePopup>(false, popup => ((ImagePopup)popup).Init(sprite));
    }

    // The fitter sets the container's height on the next layout pass; the bubble grows by it then.
    private IEnumerator GrowByPhoto()
    {
        yield return null;
        GrowNow();
    }

    private void GrowNow()
    {
        if (!_photoContainer.IsAlive() || !_rect.IsAlive()) return;
        var container = _photoContainer.RectTransform;
        var height = _aspectRatioFitter.IsAlive() && _aspectRatioFitter.AspectRatio > 0f
            ? container.Rect.Width / _aspectRatioFitter.AspectRatio
            : container.Rect.Height;
        container.SetSizeWithCurrentAnchors(RectAxis.Vertical, height);
        _rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, _rect.Rect.Height + height + _padding);
    }
}
