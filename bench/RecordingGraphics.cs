/*
 * Sits between the engine and the real window so that one frame's draw calls can be captured and
 * drawn again alone. Drawing methods go through Do, which keeps a closure while Recording is on
 * and then forwards the call; sizes, fonts, texture updates and screenshots go straight to the
 * inner graphics. The caller sets Recording before a frame begins, lets the engine draw it, then
 * calls Replay.
 */
using System.Diagnostics;
using System.Numerics;
using Emberkite.Engine;
using Emberkite.Engine.Text;

namespace Emberkite.Bench;

/// <summary>
/// Passes every draw to the window's graphics and, while recording, keeps it; replaying the kept calls
/// draws the same frame with none of the engine's work around it: the floor of a drawn frame.
/// </summary>
internal sealed class RecordingGraphics(IGraphics inner) : IGraphics
{
    /// <summary>
    /// Each closure takes its target as a parameter and holds its own arguments, in the order
    /// drawn; clips must replay in that order too.
    /// </summary>
    private readonly List<Action<IGraphics>> _calls = [];
    private Color _clear;

    /// <summary>
    /// Set it before BeginFrame. Turned on mid-frame, it would append to the previous recording and
    /// keep the old clear colour. EndFrame turns it off, so one setting captures one frame.
    /// </summary>
    public bool Recording { get; set; }

    public int Count => _calls.Count;

    public int Width => inner.Width;

    public int Height => inner.Height;

    public IFontMetrics Font => inner.Font;

    public IFontMetrics GetFont(FontFace face) => inner.GetFont(face);

    /// <summary>Draws the kept frame again, as the engine drew it, and returns how long it took in ms.</summary>
    public double Replay()
    {
        // The time spans the inner BeginFrame and EndFrame as well as the draws. Calls go to the
        // inner graphics, not through Do, so the list cannot change while it is enumerated.
        var start = Stopwatch.GetTimestamp();
        inner.BeginFrame(_clear);
        foreach (var call in _calls) call(inner);
        inner.EndFrame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void SetTargetFrameRate(int framesPerSecond) => inner.SetTargetFrameRate(framesPerSecond);

    public void BeginFrame(Color clear)
    {
        if (Recording)
        {
            _calls.Clear();
            _clear = clear;
        }
        inner.BeginFrame(clear);
    }

    public void EndFrame()
    {
        inner.EndFrame();
        Recording = false;
    }

    public void FillRect(RectF rect, Color color) => Do(g => g.FillRect(rect, color));

    public void DrawTexture(Texture2D texture, RectF source, RectF destination, Vector2 origin, float rotation, Color tint) =>
        Do(g => g.DrawTexture(texture, source, destination, origin, rotation, tint));

    public void DrawGlyph(int codepoint, FontWeight weight, float pixelSize, Vector2 baseline, Color color) =>
        Do(g => g.DrawGlyph(codepoint, weight, pixelSize, baseline, color));

    public void DrawGlyphs(ReadOnlySpan<GlyphDraw> glyphs)
    {
        // A span cannot be captured by a lambda, and the caller may reuse its buffer after the
        // call, so the closure needs an array of its own. The copy is made whether or not
        // Recording is on.
        var copy = glyphs.ToArray();
        Do(g => g.DrawGlyphs(copy));
    }

    public void DrawTriangleFan(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color tint)
    {
        var (p, u) = (points.ToArray(), uvs.ToArray());
        Do(g => g.DrawTriangleFan(texture, p, u, tint));
    }

    public void DrawTriangles(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<Color> colors, ReadOnlySpan<ushort> indices)
    {
        var (p, u, c, i) = (points.ToArray(), uvs.ToArray(), colors.ToArray(), indices.ToArray());
        Do(g => g.DrawTriangles(texture, p, u, c, i));
    }

    public void PushClip(RectF rect) => Do(g => g.PushClip(rect));

    public void PopClip() => Do(static g => g.PopClip());

    /// <summary>
    /// Not recorded, so a replay draws with whatever pixels the texture holds by then.
    /// </summary>
    public void UpdateTexture(Texture2D texture, ReadOnlySpan<byte> rgba) => inner.UpdateTexture(texture, rgba);

    public bool SaveScreenshot(string path) => inner.SaveScreenshot(path);

    private void Do(Action<IGraphics> call)
    {
        if (Recording) _calls.Add(call);
        call(inner);
    }
}

/// <summary>The raylib window with its graphics behind a <see cref="RecordingGraphics"/>.</summary>
internal sealed class RecordingHost(RaylibHost inner) : IHost
{
    public RecordingGraphics Graphics { get; } = new(inner.Graphics);

    /// <summary>
    /// The engine sees only IGraphics through the interface, while the bench uses the typed
    /// property to reach Recording and Replay.
    /// </summary>
    IGraphics IHost.Graphics => Graphics;

    public IInput Input => inner.Input;

    public IAudioBackend Audio => inner.Audio;

    public IClock Clock => inner.Clock;

    public void BeginFrame() => inner.BeginFrame();

    public void Shutdown() => inner.Shutdown();
}
