using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite.Engine;

/// <summary>Draws nothing but counts what it was asked to draw; measures text with the same font as the window.</summary>
public sealed class HeadlessGraphics(int width, int height, IFontMetrics font) : IGraphics
{
    private int _clipDepth;

    public int Width { get; set; } = width;

    public int Height { get; set; } = height;

    public IFontMetrics Font { get; } = font;

    /// <summary>Draw calls of the last finished frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Glyphs drawn in the last finished frame.</summary>
    public int Glyphs { get; private set; }

    /// <summary>Triangles drawn through <see cref="DrawTriangles"/> in the last finished frame.</summary>
    public int Triangles { get; private set; }

    private int _drawCalls;
    private int _glyphs;
    private int _triangles;

    public void SetTargetFrameRate(int framesPerSecond) { }

    public void BeginFrame(Color clear)
    {
        _drawCalls = 0;
        _glyphs = 0;
        _triangles = 0;
        _clipDepth = 0;
    }

    public void EndFrame()
    {
        DrawCalls = _drawCalls;
        Glyphs = _glyphs;
        Triangles = _triangles;
    }

    public void FillRect(RectF rect, Color color) => _drawCalls++;

    public void DrawTexture(Texture2D texture, RectF source, RectF destination, Vector2 origin, float rotation, Color tint) => _drawCalls++;

    public void DrawTriangleFan(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color tint) => _drawCalls++;

    public void DrawTriangles(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<Color> colors, ReadOnlySpan<ushort> indices)
    {
        _drawCalls++;
        _triangles += indices.Length / 3;
    }

    public void DrawGlyph(int codepoint, FontWeight weight, float pixelSize, Vector2 baseline, Color color)
    {
        _drawCalls++;
        _glyphs++;
    }

    public void PushClip(RectF rect) => _clipDepth++;

    public void PopClip()
    {
        if (_clipDepth > 0) _clipDepth--;
    }

    /// <summary>Texture uploads since the graphics was made (a film uploads at most one a frame).</summary>
    public int TextureUpdates { get; private set; }

    public void UpdateTexture(Texture2D texture, ReadOnlySpan<byte> rgba) => TextureUpdates++;

    public bool SaveScreenshot(string path) => false;
}
