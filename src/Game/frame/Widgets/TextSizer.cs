namespace Emberkite;

/// <summary>Sizes a panel's height to the text inside it, with padding above and below and limits on the text's height.</summary>
public class TextSizer : Behaviour
{
    internal Text? _text;
    internal bool _hasPadding;
    internal float _padding;
    internal float _additionalPadding;
    internal float _min;
    internal float _max = float.PositiveInfinity;
    internal RectTransform? _textRect;
    internal RectTransform? _rect;

    protected override void Awake()
    {
        if (_text.IsAlive()) _textRect = _text.RectTransform;
    }

    /// <summary>Takes the rectangles; callers call it before the first <see cref="Refresh"/>.</summary>
    public void Init()
    {
        if (!_textRect && _text.IsAlive()) _textRect = _text.RectTransform;
        _rect = RectTransform;
    }

    /// <summary>Fits to the text's preferred height, clamped, and moves the text below the top padding.</summary>
    public void Refresh()
    {
        Canvas.ForceUpdateCanvases();
        if (!_text.IsAlive())
        {
            Missing(nameof(_text));
            return;
        }
        var height = Math.Clamp(_text.PreferredHeight, _min, Math.Max(_min, _max));
        if (_hasPadding && _textRect.IsAlive()) _textRect.AnchoredPosition = new System.Numerics.Vector2(_textRect.AnchoredPosition.X, -_padding);
        Apply(height);
    }

    /// <summary>Fits to the height of the visible characters as laid out, without limits and without moving the text.</summary>
    public void RefreshWithRenderedSize()
    {
        if (!_text.IsAlive())
        {
            Missing(nameof(_text));
            return;
        }
        Apply(_text.RenderedHeight);
    }

    private void Apply(float height)
    {
        if (!_textRect.IsAlive())
        {
            Missing(nameof(_textRect));
            return;
        }
        _textRect.SetSizeWithCurrentAnchors(RectAxis.Vertical, height);
        if (!_rect.IsAlive())
        {
            Missing(nameof(_rect));
            return;
        }
        // The padding counts whether or not the text is moved by it.
        _rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, height + 2f * _padding + _additionalPadding);
    }

    private void Missing(string field) =>
        Debug.LogError($"TextSizer on {Name}: {field} is not set\n{Environment.StackTrace}");
}
