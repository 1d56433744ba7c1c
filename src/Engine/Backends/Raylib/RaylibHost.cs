using Emberkite.Engine.Text;
using Raylib_cs;

namespace Emberkite.Engine;

/// <summary>A desktop window through raylib: real clock, window drawing, mouse and keyboard, and a sound device.</summary>
public sealed class RaylibHost : IHost, IClipboard
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>The smallest window: the portrait canvas at a third of its size, where the smallest text is still 8 pixels.</summary>
    public const int MinWidth = 360;
    public const int MinHeight = 640;

    private bool _shutDown;

    /// <param name="audio">The sound device; by default raylib's own (silent when no device opens).</param>
    /// <param name="font">The metrics layout measures with; by default the shared system font.</param>
    public RaylibHost(int width = DefaultWidth, int height = DefaultHeight, string title = "Emberkite", IAudioBackend? audio = null, IFontMetrics? font = null)
    {
        if (font == null) FontLocator.FindDefaultFilesAhead();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // No vsync hint: a virtual display never signals it; SetTargetFPS paces frames instead.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        OpenWindow(Math.Max(width, MinWidth), Math.Max(height, MinHeight), title);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        PresentPlainFrame();
        Raylib.SetTargetFPS(RaylibGraphics.DefaultFrameRate);
        StartupTimeline.Mark("window");
        Clock = new RealClock();
        Graphics = new RaylibGraphics(font ?? Quietly(FontLocator.LoadDefault));
        StartupTimeline.Mark("fonts");
        Input = new RaylibInput();
        Audio = audio ?? DefaultAudio();
        StartupTimeline.Mark("audio");
    }

    public RaylibGraphics Graphics { get; }

    public RaylibInput Input { get; }

    public IAudioBackend Audio { get; }

    public RealClock Clock { get; }

    IGraphics IHost.Graphics => Graphics;

    IInput IHost.Input => Input;

    IClock IHost.Clock => Clock;

    public void BeginFrame() { }

    /// <summary>The system clipboard, through the window: other programs can paste it while the window is open.</summary>
    public void SetClipboardText(string text) => Raylib.SetClipboardText(text);

    public string GetClipboardText() => Raylib.GetClipboardText_() ?? "";

    public void Shutdown()
    {
        if (_shutDown) return;
        _shutDown = true;
        Audio.Shutdown();
        Graphics.Unload();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// raylib's own F12 screenshot and Ctrl+F12 recording write into the working directory of the moment the
    /// window opens; point that at the data folder's screenshots so they do not litter wherever the game was started.
    /// </summary>
    private static void OpenWindow(int width, int height, string title)
    {
        var previous = Environment.CurrentDirectory;
        try
        {
            var captures = Path.Combine(Application.PersistentDataPath, "Screenshots");
            Directory.CreateDirectory(captures);
            Environment.CurrentDirectory = captures;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only raylib's own captures care; open the window wherever we are.
        }
        try
        {
            Raylib.InitWindow(width, height, title);
        }
        finally
        {
            Environment.CurrentDirectory = previous;
        }
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("Cannot open a window (is a display available?)");
    }

    /// <summary>
    /// Software GL (Mesa's llvmpipe under Xvfb, as here) draws every later frame about two and a half times
    /// slower when the first frame the window presents came through an offscreen target, as the graphics'
    /// frames do; one black frame straight to the window first keeps it fast. Before any frame rate is set,
    /// so it waits for nothing, and black, as the window is before anything is drawn.
    /// </summary>
    private static void PresentPlainFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
    }

    private static IAudioBackend DefaultAudio() => new RaylibAudioBackend();

    /// <summary>Runs font loading with raylib's warnings about oversized glyphs (harmless, one per tall glyph) muted.</summary>
    internal static T Quietly<T>(Func<T> load)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            return load();
        }
        finally
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
    }
}
