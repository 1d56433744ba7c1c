using System.Collections;
using System.Globalization;

namespace Emberkite.Desktop.Sample;

/// <summary>Counts button clicks into the label, reports where the button is, and saves a screenshot after a click.</summary>
public sealed class UiSampleController : Behaviour
{
    /// <summary>Frames between a click and its screenshot, so the new text has been presented.</summary>
    public const int ScreenshotDelayFrames = 10;

    private Text? _label;
    private Button? _button;
    private string? _screenshotPath;
    private int _clicks;
    private bool _reported;

    public void Bind(Text label, Button button, string? screenshotPath)
    {
        _label = label;
        _button = button;
        _screenshotPath = screenshotPath;
        button.OnClick.AddListener(OnClicked);
    }

    protected override void Update()
    {
        if (_reported || _button == null || GameLoop.Current == null) return;
        _reported = true;
        // Logged so a window test can click the button without knowing the layout.
        var rect = _button.RectTransform;
        var canvas = GetComponent<Canvas>()!;
        var point = canvas.Mapping(GameLoop.Current.Host.Graphics).ToWindow(rect.TransformPoint(rect.Rect.Center));
        Debug.Log(string.Create(CultureInfo.InvariantCulture, $"Sample button at {MathF.Round(point.X)},{MathF.Round(point.Y)}"));
    }

    private void OnClicked()
    {
        _clicks++;
        if (_label != null) _label.Content = $"{UiSampleScene.Message} Clicked {_clicks} time(s).";
        Debug.Log(string.Create(CultureInfo.InvariantCulture, $"Button clicked {_clicks}"));
        if (_screenshotPath != null) StartCoroutine(SaveScreenshotSoon(_screenshotPath));
    }

    private static IEnumerator SaveScreenshotSoon(string path)
    {
        for (var i = 0; i < ScreenshotDelayFrames; i++) yield return null;
        var graphics = GameLoop.Current?.Host.Graphics;
        if (graphics != null && graphics.SaveScreenshot(path)) Debug.Log($"Screenshot saved {path}");
        else Debug.LogWarning($"Screenshot not saved: {path}");
    }
}
