/*
 * Turns skeleton JSON into the bones, slots, skins and animations of a SkeletonData, and throws on
 * the first fault found. Read drives the passes in a fixed order, because each one resolves names
 * against the results of those before it: slots need bones, skins need slots, and animations need
 * all three. Names become object references or integer indices along the way, so the finished
 * timelines carry bone and slot indices. The class holds no state; dictionaries, lists and key
 * arrays are passed between its methods. Errors are raised through the JsonMember at fault, so the
 * message can point to the place in the file.
 */
namespace Emberkite.Engine;

/// <summary>Turns the skeleton JSON into <see cref="SkeletonData"/>, checking every reference on the way.</summary>
internal static class SkeletonDataReader
{
    public static SkeletonData Read(string json, string file, SkeletonAtlas atlas)
    {
        // The members read out of this document, so everything needed is copied into plain objects
        // and arrays before the using block disposes it.
        var root = JsonMember.Parse(file, json, out var document);
        using (document)
        {
            SkeletonAtlas.CheckHeader(root, SkeletonData.FormatName, SkeletonData.FormatVersion);
            var bones = ReadBones(root);
            if (bones.Count == 0) throw root.Error("the skeleton has no bones");
            var slots = ReadSlots(root, bones);
            var skins = ReadSkins(root, slots, atlas);
            // This waits until the skins are read, since slots are parsed first and cannot check
            // their attachment names at that point.
            CheckSetupAttachments(root, slots, skins);
            var animations = ReadAnimations(root, bones, slots, skins);
            var defaultMix = root.Float("defaultMix", 0f);
            // The fallback 0 passes, so a negative value must have come from the file and Required
            // finds the member to blame.
            if (defaultMix < 0f) throw root.Required("defaultMix").Error("must not be negative");
            // The dictionaries are only ever added to, so their values come out in file order and
            // each bone or slot sits in its array at its own Index.
            return new SkeletonData(file, atlas, [.. bones.Values], [.. slots.Values], [.. skins], [.. animations], defaultMix);
        }
    }

    /// <summary>
    /// Keeps parents ahead of children by looking each parent up among the bones read so far. A
    /// bone naming itself or a later bone therefore fails, which also rules out cycles, and posing
    /// bones in list order finds each parent already done.
    /// </summary>
    private static Dictionary<string, BoneData> ReadBones(JsonMember root)
    {
        var bones = new Dictionary<string, BoneData>(StringComparer.Ordinal);
        foreach (var item in root.Items("bones"))
        {
            var name = item.String("name");
            if (bones.ContainsKey(name)) throw item.Required("name").Error($"bone \"{name}\" is listed twice");
            BoneData? parent = null;
            // The first bone cannot name a parent, as the dictionary is still empty then; each
            // later bone must name one. Together the two branches leave exactly one root, at index
            // 0.
            if (item.TryGet("parent", out var parentMember))
            {
                var parentName = parentMember.AsString();
                if (!bones.TryGetValue(parentName, out parent))
                    throw parentMember.Error($"unknown bone \"{parentName}\" (a parent must be listed before its children)");
            }
            else if (bones.Count > 0) throw item.Error($"bone \"{name}\" has no parent; only the first bone is the root");
            // Count is read before the bone is added, so it equals the bone's position: 0 for the
            // root, 1 for the next.
            bones.Add(name, new BoneData(bones.Count, name, parent)
            {
                X = item.Float("x", 0f),
                Y = item.Float("y", 0f),
                Rotation = item.Float("rotation", 0f),
                ScaleX = item.Float("scaleX", 1f),
                ScaleY = item.Float("scaleY", 1f),
                Length = item.Float("length", 0f),
            });
        }
        return bones;
    }

    /// <summary>
    /// The order of the file's slots becomes the draw order, through the index taken from Count.
    /// The attachment name is stored unchecked here.
    /// </summary>
    private static Dictionary<string, SlotData> ReadSlots(JsonMember root, Dictionary<string, BoneData> bones)
    {
        var slots = new Dictionary<string, SlotData>(StringComparer.Ordinal);
        foreach (var item in root.Items("slots"))
        {
            var name = item.String("name");
            if (slots.ContainsKey(name)) throw item.Required("name").Error($"slot \"{name}\" is listed twice");
            var boneMember = item.Required("bone");
            var boneName = boneMember.AsString();
            if (!bones.TryGetValue(boneName, out var bone)) throw boneMember.Error($"unknown bone \"{boneName}\"");
            slots.Add(name, new SlotData(slots.Count, name, bone)
            {
                Color = item.Color("color", Color.White),
                AttachmentName = item.OptionalString("attachment"),
            });
        }
        return slots;
    }

    private static List<SkeletonSkin> ReadSkins(JsonMember root, Dictionary<string, SlotData> slots, SkeletonAtlas atlas)
    {
        var skins = new List<SkeletonSkin>();
        foreach (var item in root.Items("skins"))
        {
            var name = item.String("name");
            if (skins.Exists(s => s.Name == name)) throw item.Required("name").Error($"skin \"{name}\" is listed twice");
            var skin = new SkeletonSkin(name);
            foreach (var entry in item.Items("attachments"))
            {
                var slot = Slot(entry, slots);
                var attachmentName = entry.String("name");
                // An entry without a region uses its own name as the region name; regionMember
                // keeps whichever member supplied it, so the error below points there.
                var regionMember = entry.TryGet("region", out var r) ? r : entry.Required("name");
                var regionName = regionMember.AsString();
                var region = atlas.FindRegion(regionName)
                    ?? throw regionMember.Error($"unknown region \"{regionName}\" (not in atlas {atlas.File})");
                // SetAttachment would quietly replace the earlier entry, so a repeat has to be
                // caught before the call. The same name under another slot is fine.
                if (skin.GetAttachment(slot.Index, attachmentName) != null)
                    throw entry.Error($"attachment \"{attachmentName}\" of slot \"{slot.Name}\" is listed twice");
                skin.SetAttachment(slot.Index, attachmentName, new RegionAttachment(attachmentName, region,
                    entry.Float("x", 0f), entry.Float("y", 0f), entry.Float("rotation", 0f),
                    entry.Float("scaleX", 1f), entry.Float("scaleY", 1f),
                    entry.Float("width", region.Width), entry.Float("height", region.Height),
                    entry.Color("color", Color.White)));
            }
            skins.Add(skin);
        }
        return skins;
    }

    /// <summary>
    /// Walks the JSON slots a second time, in step with the parsed ones, to have a member for the
    /// error. The pairing by position holds because ReadSlots adds one slot per item or throws.
    /// </summary>
    private static void CheckSetupAttachments(JsonMember root, Dictionary<string, SlotData> slots, List<SkeletonSkin> skins)
    {
        var index = 0;
        foreach (var item in root.Items("slots"))
        {
            var slot = slots.Values.ElementAt(index++);
            if (slot.AttachmentName is { } name && !InAnySkin(skins, slot.Index, name))
                throw item.Required("attachment").Error($"attachment \"{name}\" is in no skin for slot \"{slot.Name}\"");
        }
    }

    /// <summary>
    /// One skin holding the name for that slot is enough; the others may lack it, so a lookup in a
    /// particular skin can still find nothing.
    /// </summary>
    private static bool InAnySkin(List<SkeletonSkin> skins, int slotIndex, string name) =>
        skins.Exists(s => s.GetAttachment(slotIndex, name) != null);

    private static SlotData Slot(JsonMember item, Dictionary<string, SlotData> slots)
    {
        var member = item.Required("slot");
        var name = member.AsString();
        return slots.TryGetValue(name, out var slot) ? slot : throw member.Error($"unknown slot \"{name}\"");
    }

    private static List<SkeletonAnimation> ReadAnimations(JsonMember root, Dictionary<string, BoneData> bones,
        Dictionary<string, SlotData> slots, List<SkeletonSkin> skins)
    {
        var animations = new List<SkeletonAnimation>();
        foreach (var item in root.Items("animations"))
        {
            var name = item.String("name");
            if (animations.Exists(a => a.Name == name)) throw item.Required("name").Error($"animation \"{name}\" is listed twice");
            var timelines = new List<SkeletonTimeline>();
            foreach (var boneItem in item.Items("bones"))
            {
                var member = boneItem.Required("bone");
                var boneName = member.AsString();
                if (!bones.TryGetValue(boneName, out var bone)) throw member.Error($"unknown bone \"{boneName}\"");
                // Each kind present in the entry becomes a timeline of its own, so one bone entry
                // yields from none to three.
                AddBoneTimeline(timelines, boneItem, "rotate", BoneTimelineKind.Rotate, bone.Index);
                AddBoneTimeline(timelines, boneItem, "translate", BoneTimelineKind.Translate, bone.Index);
                AddBoneTimeline(timelines, boneItem, "scale", BoneTimelineKind.Scale, bone.Index);
            }
            foreach (var slotItem in item.Items("slots"))
            {
                var slot = Slot(slotItem, slots);
                AddAttachmentTimeline(timelines, slotItem, slot, skins);
                AddColorTimeline(timelines, slotItem, slot.Index);
            }
            // The longest timeline sets the length unless the file states one: timelines of 0.5
            // and 1.2 give 1.2, but a stated 2 wins, as would a stated 1. With no timelines the
            // result is 0.
            var duration = 0f;
            foreach (var timeline in timelines) duration = MathF.Max(duration, timeline.Duration);
            duration = item.Float("duration", duration);
            if (duration < 0f) throw item.Required("duration").Error("must not be negative");
            animations.Add(new SkeletonAnimation(name, duration, [.. timelines]));
        }
        return animations;
    }

    /// <summary>
    /// Builds parallel arrays where position i in each describes key i, with four bezier values per
    /// key.
    /// </summary>
    private static void AddBoneTimeline(List<SkeletonTimeline> timelines, JsonMember boneItem, string member, BoneTimelineKind kind, int boneIndex)
    {
        var count = boneItem.Count(member);
        if (count == 0) return;
        var times = new float[count];
        var x = new float[count];
        var y = new float[count];
        var curves = new CurveKind[count];
        var bezier = new float[count * 4];
        // An axis left out of a key takes the neutral value, so a scale key with only x = 2 gives
        // (2, 1) and a translate key with only x = 5 gives (5, 0).
        var fallback = kind == BoneTimelineKind.Scale ? 1f : 0f;
        var i = 0;
        foreach (var key in boneItem.Items(member))
        {
            times[i] = Time(key, times, i);
            // Rotation keeps its angle in x, and y stays 0.
            if (kind == BoneTimelineKind.Rotate) x[i] = key.Float("angle", 0f);
            else
            {
                x[i] = key.Float("x", fallback);
                y[i] = key.Float("y", fallback);
            }
            curves[i] = Curve(key, bezier, i);
            i++;
        }
        timelines.Add(new BoneTimeline(kind, boneIndex, times, x, y, curves, bezier));
    }

    private static void AddAttachmentTimeline(List<SkeletonTimeline> timelines, JsonMember slotItem, SlotData slot, List<SkeletonSkin> skins)
    {
        var count = slotItem.Count("attachment");
        if (count == 0) return;
        var times = new float[count];
        var names = new string?[count];
        var i = 0;
        foreach (var key in slotItem.Items("attachment"))
        {
            times[i] = Time(key, times, i);
            // A null name is stored as it is and skips the skin check; a given name must exist in
            // some skin for this slot.
            names[i] = key.OptionalString("name");
            if (names[i] is { } name && !InAnySkin(skins, slot.Index, name))
                throw key.Required("name").Error($"attachment \"{name}\" is in no skin for slot \"{slot.Name}\"");
            i++;
        }
        timelines.Add(new SlotAttachmentTimeline(slot.Index, times, names));
    }

    private static void AddColorTimeline(List<SkeletonTimeline> timelines, JsonMember slotItem, int slotIndex)
    {
        var count = slotItem.Count("color");
        if (count == 0) return;
        var times = new float[count];
        var colors = new Color[count];
        var curves = new CurveKind[count];
        var bezier = new float[count * 4];
        var i = 0;
        foreach (var key in slotItem.Items("color"))
        {
            times[i] = Time(key, times, i);
            colors[i] = key.Color("color", Color.White);
            curves[i] = Curve(key, bezier, i);
            i++;
        }
        timelines.Add(new SlotColorTimeline(slotIndex, times, colors, curves, bezier));
    }

    /// <summary>
    /// Needs the earlier keys already stored in times, as it compares with the one before. Equal
    /// times pass: 0, 0.5, 0.5 is accepted, while 0, 0.5, 0.4 throws.
    /// </summary>
    private static float Time(JsonMember key, float[] times, int index)
    {
        var time = key.Float("time", 0f);
        if (time < 0f) throw key.Required("time").Error("must not be negative");
        if (index > 0 && time < times[index - 1]) throw key.Required("time").Error("keys must be in time order");
        return time;
    }

    /// <summary>
    /// Returns the kind of curve for a key and, for a bezier only, writes its control values into
    /// the shared array. Linear and stepped keys leave their four places at 0, so the kind must be
    /// checked before those are read.
    /// </summary>
    private static CurveKind Curve(JsonMember key, float[] bezier, int index)
    {
        if (!key.TryGet("curve", out var curve)) return CurveKind.Linear;
        if (curve.Element.ValueKind == System.Text.Json.JsonValueKind.String)
        {
            return curve.AsString() switch
            {
                "linear" => CurveKind.Linear,
                "stepped" => CurveKind.Stepped,
                var other => throw curve.Error($"unknown curve \"{other}\" (linear, stepped or [x1, y1, x2, y2])"),
            };
        }
        if (curve.Element.ValueKind != System.Text.Json.JsonValueKind.Array || curve.Element.GetArrayLength() != 4)
            throw curve.Error("expected \"linear\", \"stepped\" or four bezier control values [x1, y1, x2, y2]");
        var j = 0;
        foreach (var value in curve.Element.EnumerateArray())
        {
            if (value.ValueKind != System.Text.Json.JsonValueKind.Number) throw curve.Error("bezier control values must be numbers");
            var v = value.GetSingle();
            // Even positions are x1 and x2, which are held to 0 to 1; y is not limited, so a curve
            // may overshoot. [0.25, -0.5, 0.75, 1.5] passes, but [1.2, 0, 0.75, 1] throws at its
            // first value.
            if (j % 2 == 0 && (v < 0f || v > 1f)) throw curve.Error("bezier control x values must lie from 0 to 1");
            // Key 2 fills places 8 to 11.
            bezier[index * 4 + j++] = v;
        }
        return CurveKind.Bezier;
    }
}
