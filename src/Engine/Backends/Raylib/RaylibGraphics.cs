using System.Numerics;
using Emberkite.Engine.Text;
using Raylib_cs;
using RlImage = Raylib_cs.Image;
using RlRectangle = Raylib_cs.Rectangle;

namespace Emberkite.Engine;

/// <summary>
/// Draws into the window <see cref="RaylibHost"/> opened. Each frame is drawn into an offscreen target
/// and copied to the window, so a screenshot taken between frames shows exactly the frame last presented.
/// </summary>
public sealed class RaylibGraphics : IGraphics
{
    public const int DefaultFrameRate = 60;

    private readonly RaylibTextureCache _textures = new();
    private readonly RaylibFontCache _fonts;
    private readonly Stack<RectF> _clips = new();
    private RenderTexture2D _target;
    private bool _inFrame;

    // The texture the last thing drawn came from, and the atlas fills draw from now (0: raylib's white texture).
    private uint _openTexture;
    private uint _shapesAtlas;
    private IFontMetrics? _mono;

    /// <summary>Call after the window is open.</summary>
    public RaylibGraphics(IFontMetrics font)
    {
        Font = font;
        _fonts = new RaylibFontCache(font, GetFont) { Unloading = ForgetAtlas };
    }

    // Screen size, not render size: without the HiDPI flag they agree, and drawing and the mouse use screen units.
    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    public IFontMetrics Font { get; }

    /// <summary>The monospaced face is loaded when a label first asks for it; without its file it is the default face.</summary>
    public IFontMetrics GetFont(FontFace face) => face == FontFace.Mono ? _mono ??= FontLocator.LoadMono() ?? Font : Font;

    public RaylibTextureCache Textures => _textures;

    public RaylibFontCache Fonts => _fonts;

    /// <summary>Non-positive means the platform default, 60: there is no vsync to pace an unlimited loop.</summary>
    public void SetTargetFrameRate(int framesPerSecond) => Raylib.SetTargetFPS(framesPerSecond > 0 ? framesPerSecond : DefaultFrameRate);

    public void BeginFrame(Color clear)
    {
        EnsureTarget();
        _clips.Clear();
        Raylib.BeginDrawing();
        if (_target.Id != 0) Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(RaylibConvert.ToRaylib(clear with { A = 1f }));
        _inFrame = true;
    }

    public void EndFrame()
    {
        if (!_inFrame) return;
        _inFrame = false;
        if (_clips.Count > 0)
        {
            _clips.Clear();
            Raylib.EndScissorMode();
        }
        if (_target.Id != 0)
        {
            Raylib.EndTextureMode();
            Present();
        }
        Raylib.EndDrawing();
        _fonts.EndFrame();
    }

    /// <summary>
    /// Right after text, from the white corner of the glyphs' atlas, so the fill joins the text's draw
    /// instead of opening one of its own; the sampled white is the same as raylib's white texture.
    /// </summary>
    public void FillRect(RectF rect, Color color)
    {
        if (color.A <= 0f) return;
        if (_openTexture != _shapesAtlas)
        {
            if (_fonts.TryGetWhiteTexel(_openTexture, out var atlas, out var white))
            {
                Raylib.SetShapesTexture(atlas, white);
                _shapesAtlas = _openTexture;
            }
            else if (_shapesAtlas != 0)
            {
                Raylib.SetShapesTexture(default, default);
                _shapesAtlas = 0;
            }
        }
        Raylib.DrawRectangleRec(RaylibConvert.ToRaylib(rect), RaylibConvert.ToRaylib(color));
        _openTexture = _shapesAtlas;
    }

    public void DrawTexture(Texture2D texture, RectF source, RectF destination, Vector2 origin, float rotation, Color tint)
    {
        if (tint.A <= 0f) return;
        var colour = RaylibConvert.ToRaylib(tint);
        if (!_textures.TryGet(texture, out var uploaded))
        {
            Raylib.DrawRectanglePro(RaylibConvert.ToRaylib(destination), origin, rotation, colour);
            _openTexture = _shapesAtlas;
            return;
        }
        Raylib.DrawTexturePro(uploaded, RaylibConvert.ToRaylib(source), RaylibConvert.ToRaylib(destination), origin, rotation, colour);
        _openTexture = uploaded.Id;
    }

    public void DrawGlyph(int codepoint, FontWeight weight, float pixelSize, Vector2 baseline, Color color)
    {
        if (color.A <= 0f) return;
        _fonts.DrawGlyph(codepoint, weight, pixelSize, baseline, color);
        _openTexture = _fonts.LastTexture;
    }

    public void DrawGlyphs(ReadOnlySpan<GlyphDraw> glyphs)
    {
        _fonts.DrawGlyphs(glyphs);
        _openTexture = _fonts.LastTexture;
    }

    public void DrawTriangleFan(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color tint)
    {
        if (points.Length < 3 || uvs.Length < points.Length || tint.A <= 0f) return;
        var id = _textures.TryGet(texture, out var uploaded) ? uploaded.Id : Rlgl.GetTextureIdDefault();
        var colour = RaylibConvert.ToRaylib(tint);
        Rlgl.CheckRenderBatchLimit(3 * (points.Length - 2));
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        for (var i = 1; i < points.Length - 1; i++)
        {
            // Back faces are culled: emit each triangle counter-clockwise on screen (y down) whichever way the fan turns.
            var clockwise = Cross(points[i] - points[0], points[i + 1] - points[0]) > 0f;
            var (b, c) = clockwise ? (i + 1, i) : (i, i + 1);
            Vertex(points[0], uvs[0]);
            Vertex(points[b], uvs[b]);
            Vertex(points[c], uvs[c]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        _openTexture = id;
    }

    public void DrawTriangles(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<Color> colors, ReadOnlySpan<ushort> indices)
    {
        if (indices.Length < 3 || !_textures.TryGet(texture, out var uploaded)) return;
        Rlgl.CheckRenderBatchLimit(indices.Length);
        // A texture change opens a new draw without setting its mode, and a begin that changes the mode puts
        // the default white texture back: so the texture, the mode, then the texture again on the draw now open.
        Rlgl.SetTexture(uploaded.Id);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(uploaded.Id);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            // Back faces are culled: a mirrored bone flips the winding, so put every triangle counter-clockwise on screen.
            if (Cross(points[b] - points[a], points[c] - points[a]) > 0f) (b, c) = (c, b);
            Vertex(points[a], uvs[a], colors[a]);
            Vertex(points[b], uvs[b], colors[b]);
            Vertex(points[c], uvs[c], colors[c]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        _openTexture = uploaded.Id;
    }

    public void PushClip(RectF rect)
    {
        if (_clips.Count > 0) rect = _clips.Peek().Intersect(rect);
        _clips.Push(rect);
        ApplyClip(rect);
    }

    public void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.Pop();
        if (_clips.Count > 0) ApplyClip(_clips.Peek());
        else Raylib.EndScissorMode();
    }

    public unsafe void UpdateTexture(Texture2D texture, ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != texture.Width * texture.Height * 4 || !_textures.TryGet(texture, out var uploaded)) return;
        fixed (byte* data = rgba) Raylib.UpdateTexture(uploaded, data);
    }

    public unsafe bool SaveScreenshot(string path)
    {
        if (_target.Id == 0) return false;
        try
        {
            var full = Path.GetFullPath(path);
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            if (_inFrame) Rlgl.DrawRenderBatchActive();
            RlImage image = Raylib.LoadImageFromTexture(_target.Texture);
            if (image.Data == null) return false;
            try
            {
                Raylib.ImageFlipVertical(ref image);
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
                return Raylib.ExportImage(image, full);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Debug.LogWarning($"Cannot save screenshot {path}: {e.Message}");
            return false;
        }
    }

    private void ForgetAtlas(uint texture)
    {
        if (_openTexture == texture) _openTexture = 0;
        if (_shapesAtlas != texture) return;
        Raylib.SetShapesTexture(default, default);
        _shapesAtlas = 0;
    }

    /// <summary>Frees the target, the textures and the atlases; call before the window closes.</summary>
    public void Unload()
    {
        _textures.Clear();
        _fonts.Clear();
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = default;
    }

    private void EnsureTarget()
    {
        var width = Width;
        var height = Height;
        if (width <= 0 || height <= 0) return; // minimised: keep the last target
        if (_target.Id != 0 && _target.Texture.Width == width && _target.Texture.Height == height) return;
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Point);
    }

    private void Present()
    {
        // The target's alpha is below one under antialiased edges; copy colours as they are instead of blending them again.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var texture = _target.Texture;
        Raylib.DrawTextureRec(texture, new RlRectangle(0, 0, texture.Width, -texture.Height), Vector2.Zero, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private static void ApplyClip(RectF rect)
    {
        var x0 = (int)MathF.Round(rect.XMin);
        var y0 = (int)MathF.Round(rect.YMin);
        var x1 = (int)MathF.Round(rect.XMax);
        var y1 = (int)MathF.Round(rect.YMax);
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static void Vertex(Vector2 point, Vector2 uv, Color color)
    {
        var c = RaylibConvert.ToRaylib(color);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Vertex(point, uv);
    }

    private static void Vertex(Vector2 point, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(point.X, point.Y);
    }
}
