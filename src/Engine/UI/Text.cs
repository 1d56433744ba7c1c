/*
 * Turns a string with optional markup into positioned glyphs and sprites, reports the sizes layout
 * needs, and draws the result. Setters that change a value end in Changed, which advances a
 * version number; cached results carry the version they were made from and are redone on the next
 * read when it differs. Parsing has its own flag, since only the content, the bold setting and the
 * rich-text switch reach the parser. PreferredWidth measures without a width limit, while
 * PreferredHeight, drawing, bounds and link lookup share one layout made for the rectangle's size.
 * Layout coordinates run down from the top-left corner and local ones run up, so y is flipped
 * wherever the two meet.
 */
using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite.Engine.UI;

/// <summary>
/// A rich-text label. Parsing and layout are cached and redone only when the text, its settings or
/// its rectangle change; glyphs are drawn at the window's pixel size so they stay crisp.
/// </summary>
public sealed class Text : Graphic, ISpriteAspectResolver
{
    /// <summary>
    /// Parsed form of the content, refilled in place by EnsureParsed and read by both layouts; link
    /// indexes found in the layout are looked up here.
    /// </summary>
    private readonly RichTextDocument _document = new();
    private readonly TextLayoutResult _layout = new();
    /// <summary>
    /// Kept apart from _layout so that measuring without limits for PreferredWidth does not
    /// overwrite the layout wrapped to the rectangle.
    /// </summary>
    private readonly TextLayoutResult _measure = new();
    private string _content = "";
    private float _fontSize = 40f;
    private bool _bold;
    private FontFace _face;
    private HorizontalTextAlignment _alignment;
    private VerticalTextAlignment _verticalAlignment;
    private bool _wordWrap = true;
    private bool _richText = true;
    private TextOverflowMode _overflow;
    private bool _autoSize;
    private float _minFontSize = 28f;
    private float _maxFontSize = 72f;
    private float _lineSpacing = 1f;
    private bool _parseDirty = true;
    /// <summary>
    /// Starts at 0 while the stamps below start at -1, so the first read of each cached result
    /// computes it.
    /// </summary>
    private int _version;
    private int _layoutVersion = -1;
    /// <summary>
    /// NaN equals nothing, itself included, so no real size matches before the first layout.
    /// </summary>
    private Vector2 _layoutSize = new(float.NaN);
    private int _measureVersion = -1;
    private RectF _bounds;
    private int _boundsVersion = -1;
    private Vector2 _boundsSize = new(float.NaN);

    /// <summary>The font every label measures and draws with; the host's when one is running.</summary>
    public static IFontMetrics Font => GameLoop.Current?.Host.Graphics.Font ?? FontLocator.LoadDefault();

    /// <summary>The typeface this label measures and draws in; the default face unless told.</summary>
    public FontFace Face { get => _face; set => Set(ref _face, value); }

    /// <summary>The metrics of this label's face: <see cref="Font"/> for the default face.</summary>
    public IFontMetrics Metrics => _face == FontFace.Default
        ? Font
        : GameLoop.Current?.Host.Graphics.GetFont(_face) ?? FontLocator.LoadMono() ?? FontLocator.LoadDefault();

    public string Content
    {
        get => _content;
        set
        {
            // Null is stored as an empty string, so Draw can read the length without a null check.
            value ??= "";
            if (_content == value) return;
            _content = value;
            _parseDirty = true;
            Changed();
        }
    }

    /// <summary>
    /// The size goes only into the layout settings, so a change redoes layout and measuring but
    /// keeps the parsed document.
    /// </summary>
    public float FontSize { get => _fontSize; set => Set(ref _fontSize, value); }

    public bool Bold
    {
        get => _bold;
        set
        {
            if (_bold == value) return;
            _bold = value;
            // Bold is an argument of the parser, not a layout setting, so a new version alone
            // would leave the old weights in the document.
            _parseDirty = true;
            Changed();
        }
    }

    public HorizontalTextAlignment Alignment { get => _alignment; set => Set(ref _alignment, value); }

    public VerticalTextAlignment VerticalAlignment { get => _verticalAlignment; set => Set(ref _verticalAlignment, value); }

    public bool WordWrap { get => _wordWrap; set => Set(ref _wordWrap, value); }

    public bool RichText
    {
        get => _richText;
        set
        {
            if (_richText == value) return;
            _richText = value;
            _parseDirty = true;
            Changed();
        }
    }

    public TextOverflowMode Overflow { get => _overflow; set => Set(ref _overflow, value); }

    /// <summary>Shrinks the font between the minimum and maximum sizes until the text fits its rectangle.</summary>
    public bool AutoSize { get => _autoSize; set => Set(ref _autoSize, value); }

    public float MinFontSize { get => _minFontSize; set => Set(ref _minFontSize, value); }

    public float MaxFontSize { get => _maxFontSize; set => Set(ref _maxFontSize, value); }

    /// <summary>Multiplier on the font's line height.</summary>
    public float LineSpacing { get => _lineSpacing; set => Set(ref _lineSpacing, value); }

    /// <summary>The text's layout in its current rectangle: origin at the rectangle's top-left, y down.</summary>
    public TextLayoutResult Layout
    {
        // The same result object is refilled by each new layout, so a caller that holds on to it
        // sees its contents change.
        get
        {
            var rect = TryRect();
            EnsureLayout(rect.Width, rect.Height);
            return _layout;
        }
    }

    public float RenderedWidth => Layout.RenderedWidth;

    public float RenderedHeight => Layout.RenderedHeight;

    /// <summary>The size actually used, after auto-size.</summary>
    public float UsedFontSize => Layout.FontSize;

    public bool IsTruncated => Layout.Truncated;

    public override float MinWidth => 0f;

    /// <summary>
    /// Independent of the rectangle, so the version alone decides whether the cached measure holds.
    /// </summary>
    public override float PreferredWidth
    {
        get
        {
            EnsureParsed();
            if (_measureVersion != _version)
            {
                var settings = Settings(float.PositiveInfinity, float.PositiveInfinity);
                settings.AutoSize = false;
                // An auto-sized label asks for the width of its largest font: with a maximum of 72
                // it is measured at 72, even if the current rectangle forces a smaller size.
                if (_autoSize) settings.FontSize = _maxFontSize;
                TextLayout.Layout(_document, Metrics, settings, _measure);
                _measureVersion = _version;
            }
            return _measure.PreferredWidth;
        }
    }

    /// <summary>
    /// Wrapping makes the height depend on the width already set, which is why the rebuild settles
    /// widths before it asks for heights.
    /// </summary>
    public override float PreferredHeight
    {
        get
        {
            var rect = TryRect();
            EnsureLayout(rect.Width, rect.Height);
            return _layout.PreferredHeight;
        }
    }

    /// <summary>Measures another string with this label's settings, wrapped at a width.</summary>
    public Vector2 GetPreferredValues(string text, float width = float.PositiveInfinity)
    {
        // The string goes straight to the measurer with an unlimited height; neither the label's
        // document nor its cached layouts are passed in.
        var (w, h) = TextLayout.Measure(text, _richText, Metrics, Settings(width, float.PositiveInfinity));
        return new Vector2(w, h);
    }

    /// <summary>The id of the link under a window point, or null.</summary>
    public string? FindLinkAt(Vector2 windowPoint)
    {
        var canvas = Canvas;
        var graphics = GameLoop.Current?.Host.Graphics;
        if (canvas == null || graphics == null) return null;
        var local = RectTransform.InverseTransformPoint(canvas.Mapping(graphics).ToCanvas(windowPoint));
        var rect = RectTransform.Rect;
        // Reading Layout also parses pending content, so the index found below belongs to the
        // document that GetLinkId reads.
        var layout = Layout;
        // Converts to layout space: with XMin -100 and YMax 20, the local point (-90, 5) becomes
        // (10, 15), measured right and down from the top-left corner.
        var index = layout.FindLinkAt(local.X - rect.XMin, rect.YMax - local.Y);
        return index >= 0 ? _document.GetLinkId(index) : null;
    }

    /// <summary>
    /// Called back by the layout to size inline sprites. An unresolved sprite gets an aspect of 1,
    /// and Draw later leaves its place empty.
    /// </summary>
    float ISpriteAspectResolver.GetAspect(string? asset, string? name, int index) =>
        TextSpriteAssets.Resolve(asset, name, index)?.Aspect ?? 1f;

    internal override void Draw(in UIDrawContext context)
    {
        if (_content.Length == 0) return;
        var baseColor = FinalColorUntinted();
        var rect = context.Rect;
        EnsureLayout(rect.Width, rect.Height);
        var graphics = context.Graphics;
        // Converts layout units to window pixels: a glyph of size 40 under a mapping scale of 1.5
        // and a world scale of 1 is drawn at 60.
        var pixelScale = context.Mapping.Scale * context.WorldScale;
        var tint = Tint;
        var alpha = context.Alpha;
        var grey = Grey;
        var face = _face;

        var glyphs = _layout.Glyphs;
        // The glyphs gather here and go to the backend in one call.
        var run = System.Buffers.ArrayPool<GlyphDraw>.Shared.Rent(glyphs.Length);
        // The rented array may be longer than asked for and skipped glyphs leave no gaps, so only
        // the first count entries are valid.
        var count = 0;
        foreach (ref readonly var glyph in glyphs)
        {
            // Spaces leave no ink; their advance is already part of the positions of the glyphs
            // after them.
            if (glyph.Codepoint is ' ' or '\u00A0') continue;
            var color = Resolve(glyph.Color, baseColor, tint, alpha, grey);
            if (color.A <= 0f) continue;
            var baseline = context.ToWindow(new Vector2(rect.XMin + glyph.X, rect.YMax - glyph.Y));
            run[count++] = new GlyphDraw(glyph.Codepoint, glyph.Weight, glyph.Size * pixelScale, baseline, color, face);
        }
        // The array returns to the pool even if the backend throws, and may be reused from then
        // on, so the glyphs have to be consumed within the call.
        try
        {
            if (count > 0) graphics.DrawGlyphs(run.AsSpan(0, count));
        }
        finally
        {
            System.Buffers.ArrayPool<GlyphDraw>.Shared.Return(run);
        }

        // Sprites come after the glyph call, so they lie over text they overlap.
        foreach (ref readonly var placed in _layout.Sprites)
        {
            var sprite = TextSpriteAssets.Resolve(placed.Asset, placed.Name, placed.Index);
            if (sprite == null) continue;
            // Without a tint of its own a sprite starts from white, not the label's colour, and
            // takes only the label's alpha.
            var color = placed.Tint.Resolve(Color.White) with { A = (placed.Tint.HasColor ? placed.Tint.Color.A : 1f) * baseColor.A };
            // Alpha is written out separately to bring in the inherited alpha: a label alpha of
            // 0.5, a tint alpha of 1 and an inherited 0.5 give 0.25.
            color = (color * tint) with { A = color.A * tint.A * alpha };
            if (grey) color = color.Greyscale();
            var topLeft = new Vector2(rect.XMin + placed.X, rect.YMax - placed.Y);
            var bottomRight = new Vector2(topLeft.X + placed.Width, topLeft.Y - placed.Height);
            var window = context.Mapping.ToWindowRect(Vector2.Transform(topLeft, context.World), Vector2.Transform(bottomRight, context.World));
            graphics.DrawTexture(sprite.Texture, sprite.Rect, window, Vector2.Zero, 0f, color);
        }
    }

    // The rectangle and every glyph and sprite of the layout, with a margin of two font sizes for
    // glyph outlines that reach beyond their advance, above the ascent or below the descent.
    internal override bool TryGetDrawBounds(in RectF rect, out RectF bounds)
    {
        // Has to run before the stamps are compared, as it brings them up to date. Draw, given the
        // same rectangle, then reuses this layout.
        EnsureLayout(rect.Width, rect.Height);
        if (_boundsVersion != _layoutVersion || _boundsSize != _layoutSize)
        {
            var xMin = 0f;
            var xMax = rect.Width;
            var yMin = 0f; // down from the rectangle's top
            var yMax = rect.Height;
            var margin = 0f;
            foreach (ref readonly var glyph in _layout.Glyphs)
            {
                xMin = MathF.Min(xMin, glyph.X);
                xMax = MathF.Max(xMax, glyph.X + glyph.Advance);
                yMin = MathF.Min(yMin, glyph.Y);
                yMax = MathF.Max(yMax, glyph.Y);
                margin = MathF.Max(margin, glyph.Size);
            }
            foreach (ref readonly var sprite in _layout.Sprites)
            {
                xMin = MathF.Min(xMin, sprite.X);
                xMax = MathF.Max(xMax, sprite.X + sprite.Width);
                yMin = MathF.Min(yMin, sprite.Y);
                yMax = MathF.Max(yMax, sprite.Y + sprite.Height);
            }
            margin *= 2f;
            // Negating yMax turns the lowest point, measured downwards, into the bottom edge in
            // y-up space. For a 200 by 50 rectangle with glyphs of size 40 well inside it, the
            // margin is 80 and the result is x -80, y -130, width 360, height 210.
            _bounds = new RectF(xMin - margin, -yMax - margin, xMax - xMin + 2f * margin, yMax - yMin + 2f * margin);
            _boundsVersion = _layoutVersion;
            _boundsSize = _layoutSize;
        }
        // Kept relative to the rectangle's top-left corner, which moves with the pivot.
        bounds = new RectF(rect.XMin + _bounds.X, rect.YMax + _bounds.Y, _bounds.Width, _bounds.Height);
        // True tells the renderer that the bounds can be tested against the window and clips; on
        // false it would draw without a test.
        return true;
    }

    private Color FinalColorUntinted() => Color;

    /// <summary>
    /// Markup colour replaces the label's colour but is still faded by the label's alpha. Tint and
    /// inherited alpha come next, and greyscale last, so the tint turns grey as well.
    /// </summary>
    private static Color Resolve(RichTextColor rich, Color baseColor, Color tint, float alpha, bool grey)
    {
        var color = rich.HasColor ? rich.Color with { A = rich.Color.A * baseColor.A } : baseColor;
        // An alpha from markup replaces the markup colour's own alpha instead of multiplying it:
        // 0.5 over a colour alpha of 0.8, with a label alpha of 0.5, gives 0.25.
        if (rich.Alpha is { } a) color = color with { A = a * baseColor.A };
        color = new Color(color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A * tint.A * alpha);
        return grey ? color.Greyscale() : color;
    }

    /// <summary>
    /// Without a RectTransform the label has unlimited room, so no width forces a wrap.
    /// </summary>
    private RectF TryRect() => GameObject.Transform is RectTransform rect ? rect.Rect : new RectF(0, 0, float.PositiveInfinity, float.PositiveInfinity);

    private void EnsureParsed()
    {
        if (!_parseDirty) return;
        RichTextParser.Parse(_content, _richText, _bold, _document);
        _parseDirty = false;
    }

    private void EnsureLayout(float width, float height)
    {
        EnsureParsed();
        var size = new Vector2(width, height);
        // Only the size matters, not the position: moving the rectangle keeps the layout, while
        // going from 200 by 50 to 200 by 60 redoes it.
        if (_layoutVersion == _version && size == _layoutSize) return;
        TextLayout.Layout(_document, Metrics, Settings(width, height), _layout);
        _layoutVersion = _version;
        _layoutSize = size;
    }

    private TextLayoutSettings Settings(float width, float height) => new()
    {
        FontSize = _fontSize,
        MaxWidth = width,
        MaxHeight = height,
        WordWrap = _wordWrap,
        HorizontalAlignment = _alignment,
        VerticalAlignment = _verticalAlignment,
        LineSpacing = _lineSpacing,
        Overflow = _overflow,
        AutoSize = _autoSize,
        MinFontSize = _minFontSize,
        MaxFontSize = _maxFontSize,
        SpriteAspect = this,
    };

    /// <summary>
    /// For settings the parser does not see; one that it does see must also set _parseDirty, as
    /// Content does. Assigning an equal value leaves every cache valid.
    /// </summary>
    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed();
    }

    private void Changed()
    {
        // Advanced before layout is notified, so sizes read in response are computed from the new
        // values.
        _version++;
        SetLayoutDirty();
    }
}
