using Emberkite.Engine.Text;
using Raylib_cs;

namespace Emberkite.Tools.CutsceneMaker.Rendering;

/// <summary>
/// The engine's raylib backend in a hidden window of the clip's size, on a virtual clock that moves one
/// clip frame per engine frame, without sound or input: what it draws is exactly what the clip shows.
/// </summary>
internal sealed class OffscreenHost : IHost
{
    private bool _shutDown;

    public OffscreenHost(int width, int height, int framesPerSecond)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, "Emberkite cutscene maker");
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("Cannot open a window (is a display available?)");
        Raylib.SetTargetFPS(0);
        Clock = new VirtualClock(1.0 / framesPerSecond);
        // Loading the font warns once per oversized glyph; nothing in a clip is written, so none of it matters.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Graphics = new FrameCapture(new RaylibGraphics(FontLocator.LoadDefault()));
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    }

    public FrameCapture Graphics { get; }

    public VirtualClock Clock { get; }

    public IInput Input { get; } = new ScriptedInput();

    public IAudioBackend Audio { get; } = new SilentAudioBackend();

    IGraphics IHost.Graphics => Graphics;

    IClock IHost.Clock => Clock;

    public void BeginFrame() => Clock.Advance();

    public void Shutdown()
    {
        if (_shutDown) return;
        _shutDown = true;
        Audio.Shutdown();
        Graphics.Inner.Unload();
        Raylib.CloseWindow();
    }
}
