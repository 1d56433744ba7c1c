namespace Emberkite.Engine;

/// <summary>A slot's current colour and attachment; the attachment is looked up in the skeleton's skin by name.</summary>
public sealed class Slot
{
    private readonly Skeleton _skeleton;

    internal Slot(SlotData data, Bone bone, Skeleton skeleton)
    {
        Data = data;
        Bone = bone;
        _skeleton = skeleton;
        Color = data.Color;
    }

    public SlotData Data { get; }

    public Bone Bone { get; }

    public string Name => Data.Name;

    public Color Color { get; set; }

    /// <summary>The name the slot asks its skin for; null shows nothing.</summary>
    public string? AttachmentName { get; private set; }

    /// <summary>What the skin gave for the name, or null when it has none.</summary>
    public RegionAttachment? Attachment { get; private set; }

    public void SetAttachmentName(string? name)
    {
        if (ReferenceEquals(name, AttachmentName) && (name == null || Attachment != null)) return;
        AttachmentName = name;
        Attachment = name == null ? null : _skeleton.GetAttachment(Data.Index, name);
    }

    /// <summary>Looks the current name up again, after the skin changed.</summary>
    internal void Refresh() => Attachment = AttachmentName == null ? null : _skeleton.GetAttachment(Data.Index, AttachmentName);

    public void SetToSetupPose()
    {
        Color = Data.Color;
        AttachmentName = Data.AttachmentName;
        Refresh();
    }

    public override string ToString() => Name;
}
