namespace Emberkite;

/// <summary>
/// A face part drawn by a slot of the figure's skeleton (an eyelid, the expression overlay): the face
/// fades it through the slot's colour and swaps its picture through the slot's attachment.
/// </summary>
public sealed class FaceSlot
{
    private readonly SkeletonView? _view;
    private readonly string _slotName;

    public FaceSlot(SkeletonView? view, string slotName)
    {
        _view = view;
        _slotName = slotName;
    }

    public string SlotName => _slotName;

    private Slot? Slot => _view.IsAlive() ? _view.Skeleton?.FindSlot(_slotName) : null;

    public Color Color
    {
        get => Slot?.Color ?? Colors.HiddenWhite;
        set
        {
            if (Slot is { } slot) slot.Color = value;
        }
    }

    /// <summary>The picture the slot shows; none hides it.</summary>
    public string? Sprite
    {
        get => Slot?.AttachmentName;
        set => Slot?.SetAttachmentName(value);
    }

    public Tweener<Color> DOColor(Color endValue, float duration) =>
        Tweens.To(() => Color, c => Color = c, endValue, duration);

    public override string ToString() => _slotName;
}
