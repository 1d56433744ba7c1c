using System.Numerics;

namespace Emberkite.Engine;

/// <summary>
/// One posed instance of <see cref="SkeletonData"/>: its bones, its slots in draw order and the skin
/// that fills them. Posing is Apply (an animation state), then <see cref="UpdateWorldTransform"/>.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Slot[] _slots;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        _bones = new Bone[data.Bones.Count];
        for (var i = 0; i < _bones.Length; i++)
        {
            var boneData = data.Bones[i];
            _bones[i] = new Bone(boneData, boneData.Parent == null ? null : _bones[boneData.Parent.Index]);
        }
        _slots = new Slot[data.Slots.Count];
        for (var i = 0; i < _slots.Length; i++) _slots[i] = new Slot(data.Slots[i], _bones[data.Slots[i].Bone.Index], this);
        SetSlotsToSetupPose();
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }

    /// <summary>Bones with every parent before its children; the first is the root.</summary>
    public IReadOnlyList<Bone> Bones => _bones;

    public Bone RootBone => _bones[0];

    /// <summary>Slots in draw order.</summary>
    public IReadOnlyList<Slot> Slots => _slots;

    public SkeletonSkin? Skin { get; private set; }

    /// <summary>Multiplies every slot's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Where the root's parent space sits in skeleton space, and its scale (negative flips).</summary>
    public float X { get; set; }

    public float Y { get; set; }

    public float ScaleX { get; set; } = 1f;

    public float ScaleY { get; set; } = 1f;

    public Bone? FindBone(string name)
    {
        foreach (var bone in _bones)
            if (bone.Name == name) return bone;
        return null;
    }

    public Slot? FindSlot(string name)
    {
        foreach (var slot in _slots)
            if (slot.Name == name) return slot;
        return null;
    }

    /// <summary>
    /// Wears a skin: every slot looks its current attachment name up again, so what the new skin lacks
    /// disappears. Call <see cref="SetSlotsToSetupPose"/> after it to show the setup attachments.
    /// </summary>
    public void SetSkin(SkeletonSkin? skin)
    {
        Skin = skin;
        foreach (var slot in _slots) slot.Refresh();
    }

    /// <summary>Wears the data's skin of that name; false, and nothing changes, when there is none.</summary>
    public bool SetSkin(string name)
    {
        var skin = Data.FindSkin(name);
        if (skin == null) return false;
        SetSkin(skin);
        return true;
    }

    /// <summary>The skin's attachment for a slot and name, falling back on the data's default skin.</summary>
    public RegionAttachment? GetAttachment(int slotIndex, string name) =>
        Skin?.GetAttachment(slotIndex, name) ?? Data.DefaultSkin?.GetAttachment(slotIndex, name);

    /// <summary>Shows an attachment by name in a named slot; false when the slot is unknown.</summary>
    public bool SetAttachment(string slotName, string? attachmentName)
    {
        var slot = FindSlot(slotName);
        slot?.SetAttachmentName(attachmentName);
        return slot != null;
    }

    public void SetBonesToSetupPose()
    {
        foreach (var bone in _bones) bone.SetToSetupPose();
    }

    public void SetSlotsToSetupPose()
    {
        foreach (var slot in _slots) slot.SetToSetupPose();
    }

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void UpdateWorldTransform()
    {
        for (var i = 0; i < _bones.Length; i++) _bones[i].UpdateWorldTransform(ScaleX, 0f, 0f, ScaleY, X, Y);
    }

    /// <summary>The box around every visible attachment in skeleton space; empty when nothing shows.</summary>
    public RectF GetBounds()
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var slot in _slots)
        {
            if (slot.Attachment is not { } attachment) continue;
            attachment.ComputeWorldVertices(slot.Bone, corners);
            foreach (var c in corners)
            {
                min = Vector2.Min(min, c);
                max = Vector2.Max(max, c);
            }
        }
        return min.X > max.X ? default : RectF.FromMinMax(min, max);
    }
}
