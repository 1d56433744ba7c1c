using System.Numerics;
using Emberkite.Engine.Text;
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Emberkite.Tools.CutsceneMaker.Rendering;

/// <summary>
/// The raylib backend with one addition: at the end of every frame, while a clip is being recorded, the
/// finished picture is read back from the offscreen target (RGBA, top row first) and handed on before it
/// is presented. Everything else goes straight to <see cref="RaylibGraphics"/>.
/// </summary>
internal sealed class FrameCapture(RaylibGraphics inner) : IGraphics
{
    private byte[] _pixels = [];

    /// <summary>Called with each finished frame's pixels; none records nothing.</summary>
    public Action<ReadOnlySpan<byte>>? OnFrame { get; set; }

    public RaylibGraphics Inner => inner;

    public int Width => inner.Width;

    public int Height => inner.Height;

    public IFontMetrics Font => inner.Font;

    // The clip's clock is the virtual one: frames are made as fast as they draw, never paced.
    public void SetTargetFrameRate(int framesPerSecond) { }

    public void BeginFrame(Color clear) => inner.BeginFrame(clear);

    public unsafe void EndFrame()
    {
        if (OnFrame is { } onFrame)
        {
            // The offscreen target is still bound: draw what is batched and read it.
            Rlgl.DrawRenderBatchActive();
            var size = Width * Height * 4;
            if (_pixels.Length != size) _pixels = new byte[size];
            var data = Rlgl.ReadScreenPixels(Width, Height);
            try
            {
                new ReadOnlySpan<byte>(data, size).CopyTo(_pixels);
            }
            finally
            {
                Raylib.MemFree(data);
            }
            onFrame(_pixels);
        }
        inner.EndFrame();
    }

    public void FillRect(RectF rect, Color color) => inner.FillRect(rect, color);

    public void DrawTexture(Texture2D texture, RectF source, RectF destination, Vector2 origin, float rotation, Color tint) =>
        inner.DrawTexture(texture, source, destination, origin, rotation, tint);

    public void DrawGlyph(int codepoint, FontWeight weight, float pixelSize, Vector2 baseline, Color color) =>
        inner.DrawGlyph(codepoint, weight, pixelSize, baseline, color);

    public void DrawTriangleFan(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color tint) =>
        inner.DrawTriangleFan(texture, points, uvs, tint);

    public void DrawTriangles(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<Color> colors, ReadOnlySpan<ushort> indices) =>
        inner.DrawTriangles(texture, points, uvs, colors, indices);

    public void PushClip(RectF rect) => inner.PushClip(rect);

    public void PopClip() => inner.PopClip();

    public void UpdateTexture(Texture2D texture, ReadOnlySpan<byte> rgba) => inner.UpdateTexture(texture, rgba);

    public bool SaveScreenshot(string path) => inner.SaveScreenshot(path);
}
