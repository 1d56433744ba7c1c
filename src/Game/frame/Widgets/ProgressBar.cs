namespace Emberkite;

/// <summary>A bar filled to current / max with a text of its value.</summary>
public class ProgressBar : Behaviour
{
    internal Image? _foreground;
    internal Text? _value;

    /// <summary>Shows the text and fills the bar; a maximum that is not positive shows an empty bar.</summary>
    public void Refresh(float current, float max, string value)
    {
        if (_value.IsAlive()) _value.Content = value;
        if (!_foreground.IsAlive()) return;
        var fill = max > 0f ? 1f / max * current : 0f;
        _foreground.FillAmount = float.IsFinite(fill) ? fill : 0f;
    }
}
