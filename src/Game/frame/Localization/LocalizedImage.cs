namespace Emberkite;

/// <summary>Shows the sprite of its file name in the current language ("Title" in English loads "Title_English").</summary>
public sealed class LocalizedImage : Behaviour
{
    internal string _fileName = "";
    private Image? _image;

    protected override void Awake() => _image = GetComponent<Image>();

    protected override void Start()
    {
        _image ??= GetComponent<Image>();
        if (_image == null)
        {
            Debug.LogWarning($"LocalizedImage on {GameObject.Name} has no image.");
            return;
        }
        _image.Sprite = SpriteUtility.Load(_fileName + "_" + Localization.CurrentLanguage);
    }
}
