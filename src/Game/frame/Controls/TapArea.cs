using System.Numerics;

namespace Emberkite;

/// <summary>
/// Widens the touch area of a small element: an invisible rectangle laid over it whose presses, releases
/// and clicks go to the element's own handlers.
/// </summary>
public class TapArea : Behaviour
{
    public const string AreaName = "TapArea";

    internal float _width;
    internal float _height;

    protected override void Awake() => CreateTapArea();

    public void CreateTapArea()
    {
        var owner = GameObject;
        // Never smaller than the element itself.
        var own = owner.Transform is RectTransform rect ? rect.Rect.Size : Vector2.Zero;
        var area = new GameObject(AreaName, ui: true, owner.Transform); // the last child, on top of the others
        var areaRect = area.RectTransform;
        areaRect.AnchoredPosition = Vector2.Zero;
        areaRect.LocalScale = Vector3.One;
        areaRect.SizeDelta = new Vector2(MathF.Max(_width, own.X), MathF.Max(_height, own.Y));
        area.AddComponent<EmptyGraphic>();

        var trigger = area.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.PointerDown, data => ExecuteEvents.Execute(owner, data, ExecuteEvents.PointerDown));
        trigger.Add(EventTriggerType.PointerUp, data => ExecuteEvents.Execute(owner, data, ExecuteEvents.PointerUp));
        trigger.Add(EventTriggerType.PointerClick, data => ExecuteEvents.Execute(owner, data, ExecuteEvents.PointerClick));
    }
}
