namespace Emberkite.Engine.Text;

/// <summary>The markup in effect while parsing: one stack per nestable tag.</summary>
internal sealed class RichTextParseState
{
    public readonly List<Color> Colors = [];
    public readonly List<float> Alphas = [];
    public readonly List<(float Scale, float Offset)> Sizes = [];
    public readonly List<int> Links = [];
    public int Bold;
    public int Italic;
    public int Underline;
    public int Strikethrough;

    // Glyphs between two tags share all markup state; rebuild it only when a tag changed it.
    private TextElement _template;
    private bool _templateStale = true;

    public RichTextColor Color => new(
        Colors.Count > 0 ? Colors[^1] : default,
        Colors.Count > 0,
        Alphas.Count > 0 ? Alphas[^1] : null);

    public TextStyle Style =>
        (Italic > 0 ? TextStyle.Italic : 0) | (Underline > 0 ? TextStyle.Underline : 0) | (Strikethrough > 0 ? TextStyle.Strikethrough : 0);

    public void Reset()
    {
        Colors.Clear();
        Alphas.Clear();
        Sizes.Clear();
        Links.Clear();
        Bold = Italic = Underline = Strikethrough = 0;
        _templateStale = true;
    }

    /// <summary>Call after a tag changed any stack or counter.</summary>
    public void Changed() => _templateStale = true;

    /// <summary>A glyph, sprite or break element carrying the current state.</summary>
    public TextElement Element(TextElementKind kind, int codepoint, int sourceIndex)
    {
        if (_templateStale)
        {
            _template = Build();
            _templateStale = false;
        }
        return _template with { Kind = kind, Codepoint = codepoint, SourceIndex = sourceIndex };
    }

    private TextElement Build()
    {
        var (scale, offset) = Sizes.Count > 0 ? Sizes[^1] : (1f, 0f);
        return new TextElement
        {
            Color = Color,
            Weight = Bold > 0 ? FontWeight.Bold : FontWeight.Regular,
            Style = Style,
            SizeScale = scale,
            SizeOffset = offset,
            LinkIndex = Links.Count > 0 ? Links[^1] : -1,
            SpriteIndex = -1,
        };
    }
}
