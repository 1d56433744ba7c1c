namespace Emberkite.Engine.UI;

/// <summary>Something with minimum, preferred and flexible sizes that layout groups read.</summary>
public interface ILayoutElement
{
    void CalculateLayoutInputHorizontal();

    void CalculateLayoutInputVertical();

    float MinWidth { get; }

    float PreferredWidth { get; }

    /// <summary>Share of the leftover width; negative means none.</summary>
    float FlexibleWidth { get; }

    float MinHeight { get; }

    float PreferredHeight { get; }

    float FlexibleHeight { get; }

    /// <summary>Where several elements on one object answer, the highest priority wins.</summary>
    int LayoutPriority { get; }
}
