namespace Emberkite.Engine;

/// <summary>A slot's setup: the bone it rides on, its colour and the attachment it shows at setup; slots draw in index order.</summary>
public sealed class SlotData(int index, string name, BoneData bone)
{
    public int Index { get; } = index;

    public string Name { get; } = name;

    public BoneData Bone { get; } = bone;

    public Color Color { get; init; } = Color.White;

    /// <summary>The attachment shown at setup, looked up in the skin by name; null shows nothing.</summary>
    public string? AttachmentName { get; init; }
}
