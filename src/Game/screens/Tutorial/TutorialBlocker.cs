using System.Numerics;

namespace Emberkite;

/// <summary>A clear cover over the whole screen that takes every tap except those over the running step's target.</summary>
public sealed class TutorialBlocker : Image
{
    public TutorialBlocker() => Color = Color.Clear;

    internal RectTransform? PassThrough { get; set; }

    public override bool Raycast(Vector2 localPoint)
    {
        if (!base.Raycast(localPoint)) return false;
        var target = PassThrough;
        if (target == null || !target.GameObject.ActiveInHierarchy) return true;
        return !target.ContainsWorldPoint(RectTransform.TransformPoint(localPoint));
    }
}
