/*
 * Stands in for the real drawing backend so that tests can inspect the quads the UI renderer
 * draws. Only DrawTexture records anything, and BeginFrame empties the list, so Quads holds what
 * was drawn since the last BeginFrame. The other drawing calls do nothing, so text, fills and
 * triangles leave no trace here.
 */
using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite.Engine.Tests.Particles;

/// <summary>A drawing backend that keeps the textured quads it was asked for, to see where particles land.</summary>
internal sealed class RecordingGraphics(int width, int height, IFontMetrics font) : IGraphics
{
    public readonly record struct Quad(RectF Destination, float Rotation, Color Tint);

    public List<Quad> Quads { get; } = [];

    public int Width { get; } = width;

    public int Height { get; } = height;

    public IFontMetrics Font { get; } = font;

    public void SetTargetFrameRate(int framesPerSecond) { }

    /// <summary>
    /// Clears the same list that Quads hands out, so a reference kept from an earlier frame is
    /// emptied too.
    /// </summary>
    public void BeginFrame(Color clear) => Quads.Clear();

    public void EndFrame() { }

    public void FillRect(RectF rect, Color color) { }

    /// <summary>
    /// The destination is kept as passed, without applying the origin, so its X and Y are the point
    /// the origin lands on and not always a corner.
    /// </summary>
    public void DrawTexture(Texture2D texture, RectF source, RectF destination, Vector2 origin, float rotation, Color tint) =>
        Quads.Add(new Quad(destination, rotation, tint));

    public void DrawGlyph(int codepoint, FontWeight weight, float pixelSize, Vector2 baseline, Color color) { }

    public void DrawTriangleFan(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color tint) { }

    public void DrawTriangles(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<Color> colors, ReadOnlySpan<ushort> indices) { }

    public void PushClip(RectF rect) { }

    public void PopClip() { }

    public void UpdateTexture(Texture2D texture, ReadOnlySpan<byte> rgba) { }

    public bool SaveScreenshot(string path) => false;
}
