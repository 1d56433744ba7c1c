using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite.Engine;

/// <summary>Draws nothing but counts what it was asked to draw; measures text with the same fonts as the window.</summary>
/// <param name="monoPath">
/// The monospaced face's file; null is the system's. Beside fixed metrics the monospaced face is fixed too
/// (one advance for every character), and a file that does not load leaves the face <paramref name="font"/>.
/// </param>
public sealed class HeadlessGraphics(int width, int height, IFontMetrics font, string? monoPath = null) : IGraphics
{
    private int _clipDepth;
    private IFontMetrics? _mono;

    public int Width { get; set; } = width;

    public int Height { get; set; } = height;

    public IFontMetrics Font { get; } = font;

    public IFontMetrics GetFont(FontFace face) => face == FontFace.Mono
        ? _mono ??= LoadMono()
        : Font;

    private IFontMetrics LoadMono()
    {
        if (Font is FixedFontMetrics) return FixedFontMetrics.Mono;
        var mono = monoPath == null ? FontLocator.LoadMono() : FontLocator.LoadMono(monoPath, null);
        return mono ?? Font;
    }

    /// <summary>Draw calls of the last finished frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Glyphs drawn in the last finished frame.</summary>
    public int Glyphs { get; private set; }

    /// <summary>Triangles drawn through <see cref="DrawTriangles"/> in the last finished frame.</summary>
    public int Triangles { get; private set; }

    /// <summary>
    /// Draws a batching backend issues for the last finished frame: a new one each time the texture
    /// drawn from (a glyph's atlas is its file and pixel size) or the clip changes; a fill right after
    /// text joins the text's draw, as the raylib backend draws it from the atlas.
    /// </summary>
    public int Batches { get; private set; }

    private int _drawCalls;
    private int _glyphs;
    private int _triangles;
    private int _batches;
    private object? _batchTexture;
    private int _batchSize;

    public void SetTargetFrameRate(int framesPerSecond) { }

    public void BeginFrame(Color clear)
    {
        _drawCalls = 0;
        _glyphs = 0;
        _triangles = 0;
        _batches = 0;
        _batchTexture = null;
        _clipDepth = 0;
    }

    public void EndFrame()
    {
        DrawCalls = _drawCalls;
        Glyphs = _glyphs;
        Triangles = _triangles;
        Batches = _batches;
    }

    public void FillRect(RectF rect, Color color)
    {
        _drawCalls++;
        // A fill right after text draws from the white corner of the glyphs' atlas, in the same draw.
        if (_batchTexture is not string) Batch(Texture2D.White, 0);
    }

    public void DrawTexture(Texture2D texture, RectF source, RectF destination, Vector2 origin, float rotation, Color tint)
    {
        _drawCalls++;
        Batch(texture, 0);
    }

    public void DrawTriangleFan(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color tint)
    {
        _drawCalls++;
        Batch(texture, 0);
    }

    public void DrawTriangles(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<Color> colors, ReadOnlySpan<ushort> indices)
    {
        _drawCalls++;
        _triangles += indices.Length / 3;
        Batch(texture, 0);
    }

    public void DrawGlyph(int codepoint, FontWeight weight, float pixelSize, Vector2 baseline, Color color)
    {
        _drawCalls++;
        _glyphs++;
        Batch(Font.Source(codepoint, weight).Path ?? "", (int)MathF.Round(pixelSize));
    }

    public void DrawGlyphs(ReadOnlySpan<GlyphDraw> glyphs)
    {
        _drawCalls++;
        _glyphs += glyphs.Length;
        foreach (ref readonly var glyph in glyphs)
        {
            // The fixed metrics have no files: each face is its own texture then.
            var path = GetFont(glyph.Face).Source(glyph.Codepoint, glyph.Weight).Path ?? (glyph.Face == FontFace.Default ? "" : glyph.Face.ToString());
            Batch(path, (int)MathF.Round(glyph.PixelSize));
        }
    }

    public void PushClip(RectF rect)
    {
        _clipDepth++;
        _batchTexture = null;
    }

    public void PopClip()
    {
        if (_clipDepth > 0) _clipDepth--;
        _batchTexture = null;
    }

    private void Batch(object texture, int size)
    {
        var same = ReferenceEquals(texture, _batchTexture) || (texture is string path && _batchTexture is string open && path == open);
        if (same && size == _batchSize) return;
        _batches++;
        _batchTexture = texture;
        _batchSize = size;
    }

    /// <summary>Texture uploads since the graphics was made (a film uploads at most one a frame).</summary>
    public int TextureUpdates { get; private set; }

    public void UpdateTexture(Texture2D texture, ReadOnlySpan<byte> rgba) => TextureUpdates++;

    public bool SaveScreenshot(string path) => false;
}
