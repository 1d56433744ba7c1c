using System.Numerics;
using Emberkite.Engine.Text;
using Emberkite.Engine.UI;

namespace Emberkite.Engine;

/// <summary>
/// Runs the engine with no window: a virtual clock stepping a fixed time per frame, scripted input,
/// silent audio and drawing that only counts. Game time runs as fast as the machine can step it.
/// </summary>
public sealed class HeadlessHost : IHost, IClipboard
{
    /// <param name="monoFontPath">The monospaced face's file; null is the system's (see <see cref="HeadlessGraphics"/>).</param>
    public HeadlessHost(int width = 1080, int height = 1920, double step = 1.0 / 60.0, IFontMetrics? font = null, string? monoFontPath = null)
    {
        Clock = new VirtualClock(step);
        Graphics = new HeadlessGraphics(width, height, font ?? FontLocator.LoadDefault(), monoFontPath);
        Input = new ScriptedInput();
    }

    public VirtualClock Clock { get; }

    public HeadlessGraphics Graphics { get; }

    public ScriptedInput Input { get; }

    public SilentAudioBackend Audio { get; } = new();

    IGraphics IHost.Graphics => Graphics;

    IInput IHost.Input => Input;

    IAudioBackend IHost.Audio => Audio;

    IClock IHost.Clock => Clock;

    /// <summary>What was last put on the clipboard; a window-less run keeps it here.</summary>
    public string ClipboardText { get; set; } = "";

    public void SetClipboardText(string text) => ClipboardText = text;

    public string GetClipboardText() => ClipboardText;

    public void BeginFrame() => Clock.Advance();

    public void Shutdown() { }

    /// <summary>The window point over the centre of a UI rectangle, for scripted clicks.</summary>
    public Vector2 WindowPointOf(RectTransform rect)
    {
        var canvas = rect.GetComponentInParent<Canvas>(includeInactive: true);
        var mapping = canvas?.Mapping(Graphics) ?? CanvasMapping.For(Canvas.DefaultReferenceResolution, Graphics.Width, Graphics.Height);
        return mapping.ToWindow(rect.TransformPoint(rect.Rect.Center));
    }

    /// <summary>Queues a click on the centre of a UI object (a press frame, then a release frame).</summary>
    public void Click(GameObject target) => Input.Click(WindowPointOf(target.RectTransform));
}
