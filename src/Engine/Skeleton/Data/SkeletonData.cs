namespace Emberkite.Engine;

/// <summary>
/// Everything a skeleton file holds, bound to the atlas its attachments come from: bones (parents
/// first), slots in draw order, named skins and animations, and the default mix time.
/// Read it with <see cref="Load"/> or <see cref="Parse"/>; share one between any number of skeletons.
/// </summary>
public sealed class SkeletonData
{
    public const string FormatName = "emberkite-skeleton";
    public const int FormatVersion = 1;

    private readonly Dictionary<string, BoneData> _bones = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SlotData> _slots = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SkeletonAnimation> _animations = new(StringComparer.Ordinal);

    internal SkeletonData(string file, SkeletonAtlas atlas, BoneData[] bones, SlotData[] slots, SkeletonSkin[] skins,
        SkeletonAnimation[] animations, float defaultMix)
    {
        File = file;
        Atlas = atlas;
        Bones = bones;
        Slots = slots;
        Skins = skins;
        Animations = animations;
        DefaultMix = defaultMix;
        foreach (var bone in bones) _bones.Add(bone.Name, bone);
        foreach (var slot in slots) _slots.Add(slot.Name, slot);
        foreach (var animation in animations) _animations.Add(animation.Name, animation);
        DefaultSkin = FindSkin("default");
    }

    public string File { get; }

    public SkeletonAtlas Atlas { get; }

    public IReadOnlyList<BoneData> Bones { get; }

    /// <summary>Slots in draw order: the first is drawn first, under the others.</summary>
    public IReadOnlyList<SlotData> Slots { get; }

    public IReadOnlyList<SkeletonSkin> Skins { get; }

    public IReadOnlyList<SkeletonAnimation> Animations { get; }

    /// <summary>The skin named "default", if the file has one: attachments every skin falls back on.</summary>
    public SkeletonSkin? DefaultSkin { get; }

    /// <summary>Seconds over which a new animation on a track blends in, unless its entry says otherwise.</summary>
    public float DefaultMix { get; }

    public BoneData? FindBone(string name) => _bones.GetValueOrDefault(name);

    public SlotData? FindSlot(string name) => _slots.GetValueOrDefault(name);

    /// <summary>The first skin of that exact name, or null.</summary>
    public SkeletonSkin? FindSkin(string name)
    {
        foreach (var skin in Skins)
            if (skin.Name == name) return skin;
        return null;
    }

    public SkeletonAnimation? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    /// <summary>Reads a skeleton from a text asset under Resources, binding its regions to the atlas.</summary>
    public static SkeletonData Load(string resourcePath, SkeletonAtlas atlas)
    {
        var text = Resources.Load<TextAsset>(resourcePath)
            ?? throw new SkeletonFormatException(resourcePath, "(document)", "no such resource");
        return Parse(text.Text, resourcePath, atlas);
    }

    public static SkeletonData Parse(string json, string file, SkeletonAtlas atlas) => SkeletonDataReader.Read(json, file, atlas);
}
