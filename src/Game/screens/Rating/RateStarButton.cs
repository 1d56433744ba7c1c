using Emberkite.Engine.UI;

namespace Emberkite;

/// <summary>One star of the rating row: pressed, or entered with a button held, it asks to rate up to itself.</summary>
public sealed class RateStarButton : Behaviour, IPointerDownHandler, IPointerEnterHandler
{
    internal Image? _image;
    internal Sprite? _litSprite;
    internal Sprite? _unlitSprite;

    private bool _active;

    public event Action onDown = static () => { };

    /// <summary>Whether the star shows lit; writing the value it has changes nothing.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (value == _active) return;
            _active = value;
            if (_image.IsAlive()) _image.Sprite = value ? _litSprite : _unlitSprite;
        }
    }

    public void OnPointerDown(PointerEventData eventData) => onDown();

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (Input.GetPointer()) onDown();
    }

    internal void Press() => onDown();
}
