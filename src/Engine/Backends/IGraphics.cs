using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite.Engine;

/// <summary>
/// What the engine needs of a drawing backend. Coordinates are window pixels, x right and y down.
/// </summary>
public interface IGraphics
{
    /// <summary>Drawable size of the window in pixels.</summary>
    int Width { get; }

    int Height { get; }

    /// <summary>The font metrics the backend draws with; layout measures with the same ones.</summary>
    IFontMetrics Font { get; }

    /// <summary>The metrics of a face: <see cref="Font"/> for the default one; layout measures with the same ones.</summary>
    IFontMetrics GetFont(FontFace face) => Font;

    void SetTargetFrameRate(int framesPerSecond);

    void BeginFrame(Color clear);

    /// <summary>Presents the frame; the backend waits here for the target frame rate.</summary>
    void EndFrame();

    /// <summary>A filled axis-aligned rectangle.</summary>
    void FillRect(RectF rect, Color color);

    /// <summary>Part of a texture (source in texture pixels) into a rectangle, rotated in degrees about its origin (in rect pixels).</summary>
    void DrawTexture(Texture2D texture, RectF source, RectF destination, Vector2 origin, float rotation, Color tint);

    /// <summary>One glyph of the default face with its baseline-left at <paramref name="baseline"/>, rasterized at the given pixel size.</summary>
    void DrawGlyph(int codepoint, FontWeight weight, float pixelSize, Vector2 baseline, Color color);

    /// <summary>
    /// A label's glyphs in order, in one call: a backend draws them as textured quads from its atlases,
    /// batched while the atlas stays the same. Drawn as <see cref="DrawGlyph"/> would draw each; a backend with more than one face overrides it.
    /// </summary>
    void DrawGlyphs(ReadOnlySpan<GlyphDraw> glyphs)
    {
        foreach (ref readonly var glyph in glyphs) DrawGlyph(glyph.Codepoint, glyph.Weight, glyph.PixelSize, glyph.Baseline, glyph.Color);
    }

    /// <summary>A textured triangle fan (filled images); points in window pixels, uvs from 0 to 1 with v down.</summary>
    void DrawTriangleFan(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color tint);

    /// <summary>
    /// Textured triangles with a colour per vertex (skeleton parts, world sprites): points in window pixels,
    /// uvs from 0 to 1 with v down, three indices per triangle. Either winding draws.
    /// </summary>
    void DrawTriangles(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<Color> colors, ReadOnlySpan<ushort> indices);

    /// <summary>Restricts drawing to a rectangle until the matching pop; nested clips intersect.</summary>
    void PushClip(RectF rect);

    void PopClip();

    /// <summary>
    /// Replaces the pixels of a texture the size of <paramref name="rgba"/> (RGBA8, top row first) without
    /// making a new one: a film's frames go through here, one upload per frame.
    /// </summary>
    void UpdateTexture(Texture2D texture, ReadOnlySpan<byte> rgba);

    /// <summary>Writes what the last presented frame showed to a PNG file.</summary>
    bool SaveScreenshot(string path);
}
