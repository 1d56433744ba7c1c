namespace Emberkite.Engine;

/// <summary>Which attachment a slot shows from each key on (null hides it); attachments switch, they do not blend.</summary>
public sealed class SlotAttachmentTimeline(int slotIndex, float[] times, string?[] names)
    : SkeletonTimeline(times, new CurveKind[times.Length], [])
{
    public int SlotIndex { get; } = slotIndex;

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        if (alpha <= 0f) return;
        var key = Locate(time, out _);
        skeleton.Slots[SlotIndex].SetAttachmentName(names[key]);
    }
}
