namespace Emberkite.Desktop;

/// <summary>
/// Runs between frames: announces the first one, takes the screenshots asked for on the command line
/// or with F12, and ends the run after the frame budget.
/// </summary>
public sealed class FrameWatcher(DesktopOptions options, IGraphics graphics)
{
    public const string FirstFrameMessage = "First frame drawn";

    private bool _firstFrameSeen;

    /// <summary>Called before each frame; true stops the loop.</summary>
    public bool AfterFrame()
    {
        var frame = Time.FrameCount;
        if (frame == 0) return false;
        if (!_firstFrameSeen)
        {
            _firstFrameSeen = true;
            StartupTimeline.Mark("first frame");
            Debug.Log(FirstFrameMessage);
        }
        if (options.ScreenshotPath != null && options.ScreenshotFrame == frame) Save(options.ScreenshotPath);
        if (Input.GetKeyDown(Key.F12))
            Save(Path.Combine(Application.PersistentDataPath, "Screenshots", $"shot-{frame}.png"));
        return options.Frames is { } budget && frame >= budget;
    }

    private void Save(string path)
    {
        if (graphics.SaveScreenshot(path)) Debug.Log($"Screenshot saved {path}");
        else Debug.LogWarning($"Screenshot not saved: {path}");
    }
}
