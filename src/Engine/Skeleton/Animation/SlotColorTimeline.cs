/*
 * Interpolates between the keys around a time and mixes the result into the slot's current colour.
 */
namespace Emberkite.Engine;

/// <summary>A slot's colour (with alpha) over time.</summary>
public sealed class SlotColorTimeline(int slotIndex, float[] times, Color[] colors, CurveKind[] curves, float[] bezier)
    : SkeletonTimeline(times, curves, bezier)
{
    public int SlotIndex { get; } = slotIndex;

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        var slot = skeleton.Slots[SlotIndex];
        var key = Locate(time, out var t);
        var next = Math.Min(key + 1, KeyCount - 1);
        var target = Color.LerpUnclamped(colors[key], colors[next], t);
        // From alpha 1 up the target is stored outright, so the unclamped blend cannot overshoot
        // it.
        slot.Color = alpha >= 1f ? target : Color.LerpUnclamped(slot.Color, target, alpha);
    }
}
