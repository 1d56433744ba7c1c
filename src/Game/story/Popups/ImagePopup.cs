namespace Emberkite;

/// <summary>One picture over the whole screen, from a chat photo or a received gallery photo; a tap on the backdrop closes it.</summary>
public class ImagePopup : Popup
{
    internal Image? _image;
    internal AspectRatioFitter? _imageContainer;
    internal Button? _backgroundCloseButton;

    public Sprite? Sprite => _image.IsAlive() ? _image.Sprite : null;

    protected override void Awake()
    {
        base.Awake();
        if (_backgroundCloseButton.IsAlive()) _backgroundCloseButton.OnClick.AddListener(Close);
    }

    public void Init(Sprite? sprite)
    {
        if (_imageContainer.IsAlive() && sprite != null && sprite.Rect.Height > 0f)
            _imageContainer.AspectRatio = sprite.Rect.Width / sprite.Rect.Height;
        if (_image.IsAlive()) _image.Sprite = sprite;
    }
}
