namespace Emberkite.Engine;

/// <summary>A bone's setup pose: its place relative to its parent, in skeleton units, y up, degrees counter-clockwise.</summary>
public sealed class BoneData(int index, string name, BoneData? parent)
{
    public int Index { get; } = index;

    public string Name { get; } = name;

    public BoneData? Parent { get; } = parent;

    public float X { get; init; }

    public float Y { get; init; }

    public float Rotation { get; init; }

    public float ScaleX { get; init; } = 1f;

    public float ScaleY { get; init; } = 1f;

    /// <summary>Length along the bone's x axis; the format keeps it for tools, the pose does not use it.</summary>
    public float Length { get; init; }
}
