namespace Emberkite.Engine;

/// <summary>One attachment of a skin: which slot it fits and the name the slot asks for.</summary>
public readonly record struct SkinAttachment(int SlotIndex, string Name, RegionAttachment Attachment);

/// <summary>
/// A named set of attachments keyed by slot and attachment name, in the order they were added.
/// Skins compose: a new skin takes in others with <see cref="AddSkin"/>, later ones replacing earlier
/// attachments of the same slot and name.
/// </summary>
public sealed class SkeletonSkin(string name)
{
    private readonly List<SkinAttachment> _attachments = [];
    private readonly Dictionary<(int Slot, string Name), int> _index = [];

    public string Name { get; } = name;

    public IReadOnlyList<SkinAttachment> Attachments => _attachments;

    public int Count => _attachments.Count;

    public void SetAttachment(int slotIndex, string attachmentName, RegionAttachment attachment)
    {
        var entry = new SkinAttachment(slotIndex, attachmentName, attachment);
        if (_index.TryGetValue((slotIndex, attachmentName), out var at)) _attachments[at] = entry;
        else
        {
            _index[(slotIndex, attachmentName)] = _attachments.Count;
            _attachments.Add(entry);
        }
    }

    public RegionAttachment? GetAttachment(int slotIndex, string attachmentName) =>
        _index.TryGetValue((slotIndex, attachmentName), out var at) ? _attachments[at].Attachment : null;

    /// <summary>Copies every attachment of another skin into this one; null adds nothing.</summary>
    public void AddSkin(SkeletonSkin? other)
    {
        if (other == null) return;
        foreach (var entry in other._attachments) SetAttachment(entry.SlotIndex, entry.Name, entry.Attachment);
    }

    public void Clear()
    {
        _attachments.Clear();
        _index.Clear();
    }

    public override string ToString() => $"{Name} ({Count} attachments)";
}
