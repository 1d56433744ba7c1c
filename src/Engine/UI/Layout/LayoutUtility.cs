/*
 * Answers how much room a rectangle asks for on one axis, as minimum, preferred and flexible size.
 * The public getters all end in Get, which scans the object's components and lets Read pick the
 * wanted property from each active element. LayoutRebuilder compares these sizes before and after
 * recalculating a group to decide whether a change climbs further. Nothing is cached, so the
 * answers are as fresh as the elements' last calculation.
 */
namespace Emberkite.Engine.UI;

/// <summary>
/// Reads the layout sizes of a rectangle from every active <see cref="ILayoutElement"/> on its
/// object: per property the highest priority that sets it (non-negative) wins, the largest value
/// among equals.
/// </summary>
public static class LayoutUtility
{
    private enum Property
    {
        MinWidth,
        PreferredWidth,
        FlexibleWidth,
        MinHeight,
        PreferredHeight,
        FlexibleHeight,
    }

    public static float GetMinWidth(RectTransform rect) => Get(rect, Property.MinWidth, 0f);

    /// <summary>Never less than the minimum width.</summary>
    public static float GetPreferredWidth(RectTransform rect) =>
        MathF.Max(Get(rect, Property.MinWidth, 0f), Get(rect, Property.PreferredWidth, 0f));

    public static float GetFlexibleWidth(RectTransform rect) => Get(rect, Property.FlexibleWidth, 0f);

    public static float GetMinHeight(RectTransform rect) => Get(rect, Property.MinHeight, 0f);

    public static float GetPreferredHeight(RectTransform rect) =>
        MathF.Max(Get(rect, Property.MinHeight, 0f), Get(rect, Property.PreferredHeight, 0f));

    public static float GetFlexibleHeight(RectTransform rect) => Get(rect, Property.FlexibleHeight, 0f);

    /// <summary>Axis 0 is horizontal, 1 vertical.</summary>
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);

    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    /// <summary>
    /// Component order does not affect the result, and the fallback stands when no active element
    /// gives a usable value. With values 20 and 30 at priority 0 the answer is 30; adding 10 at
    /// priority 1 makes it 10.
    /// </summary>
    private static float Get(RectTransform rect, Property property, float fallback)
    {
        if (rect == null) return fallback;
        var result = fallback;
        var bestPriority = int.MinValue;
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !IsActive(components[i])) continue;
            var priority = element.LayoutPriority;
            if (priority < bestPriority) continue;
            var value = Read(element, property);
            // Must come before bestPriority is raised: an element at priority 1 reporting -1 then
            // leaves a 30 at priority 0 in force.
            if (value < 0f || float.IsNaN(value)) continue;
            if (priority > bestPriority)
            {
                bestPriority = priority;
                result = value;
            }
            else if (value > result) result = value;
        }
        return result;
    }

    /// <summary>
    /// The discard arm serves FlexibleHeight, so a new Property member needs its own arm or it
    /// would read that value.
    /// </summary>
    private static float Read(ILayoutElement element, Property property) => property switch
    {
        Property.MinWidth => element.MinWidth,
        Property.PreferredWidth => element.PreferredWidth,
        Property.FlexibleWidth => element.FlexibleWidth,
        Property.MinHeight => element.MinHeight,
        Property.PreferredHeight => element.PreferredHeight,
        _ => element.FlexibleHeight,
    };

    /// <summary>
    /// A component that is not a Behaviour has no enabled state to check, so it counts as active
    /// until destroyed.
    /// </summary>
    internal static bool IsActive(Component component) =>
        !component.IsDestroyed && (component is not Behaviour behaviour || behaviour.IsActiveAndEnabled);
}
