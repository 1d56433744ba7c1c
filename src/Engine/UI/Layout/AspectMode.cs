namespace Emberkite.Engine.UI;

/// <summary>Which side an aspect-ratio fitter derives from the other.</summary>
public enum AspectMode
{
    None,
    WidthControlsHeight,
    HeightControlsWidth,

    /// <summary>As large as fits inside the parent, centred.</summary>
    FitInParent,

    /// <summary>As small as covers the parent, centred.</summary>
    EnvelopeParent,
}
