namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>An animation as the skeleton file stores it: bone keys relative to the setup pose and slot keys.</summary>
internal sealed class FigureAnimation(string name, float duration)
{
    /// <summary>A key: time, two values (an angle uses the first), and whether it eases into the next.</summary>
    internal readonly record struct Key(float Time, float X, float Y, bool Ease = true);

    internal sealed record BoneTrack(string Bone, string Kind, List<Key> Keys);

    internal sealed record SlotKey(float Time, string? Value);

    public string Name { get; } = name;

    public float Duration { get; } = duration;

    public List<BoneTrack> Bones { get; } = [];

    /// <summary>Attachment keys per slot, and colour keys per slot.</summary>
    public SortedDictionary<string, List<SlotKey>> Attachments { get; } = new(StringComparer.Ordinal);

    public SortedDictionary<string, List<SlotKey>> Colours { get; } = new(StringComparer.Ordinal);

    /// <summary>Rotation keys as (time, degrees) pairs.</summary>
    public FigureAnimation Rotate(string bone, params float[] pairs)
    {
        var keys = new List<Key>();
        for (var i = 0; i + 1 < pairs.Length; i += 2) keys.Add(new(pairs[i], pairs[i + 1], 0));
        Bones.Add(new(bone, "rotate", keys));
        return this;
    }

    /// <summary>Translation keys as (time, x, y) triples.</summary>
    public FigureAnimation Translate(string bone, params float[] triples) => Pairs(bone, "translate", triples);

    /// <summary>Scale keys as (time, x, y) triples.</summary>
    public FigureAnimation Scale(string bone, params float[] triples) => Pairs(bone, "scale", triples);

    public FigureAnimation Show(string slot, params (float Time, string? Attachment)[] keys)
    {
        Attachments[slot] = [.. keys.Select(k => new SlotKey(k.Time, k.Attachment))];
        return this;
    }

    public FigureAnimation Tint(string slot, params (float Time, string Colour)[] keys)
    {
        Colours[slot] = [.. keys.Select(k => new SlotKey(k.Time, k.Colour))];
        return this;
    }

    private FigureAnimation Pairs(string bone, string kind, float[] triples)
    {
        var keys = new List<Key>();
        for (var i = 0; i + 2 < triples.Length; i += 3) keys.Add(new(triples[i], triples[i + 1], triples[i + 2]));
        Bones.Add(new(bone, kind, keys));
        return this;
    }
}
