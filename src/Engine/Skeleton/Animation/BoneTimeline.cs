/*
 * Moves one bone towards a keyed pose. Apply takes the key and eased progress from Locate,
 * interpolates the two value arrays, combines the result with the bone's setup data and blends the
 * bone there by alpha.
 */
namespace Emberkite.Engine;

/// <summary>Rotation, translation or scale keys of one bone, relative to its setup pose.</summary>
public sealed class BoneTimeline : SkeletonTimeline
{
    private readonly float[] _x;
    /// <summary>
    /// Needs a value per key even for Rotate, because Apply reads it before looking at Kind.
    /// </summary>
    private readonly float[] _y;

    public BoneTimeline(BoneTimelineKind kind, int boneIndex, float[] times, float[] x, float[] y, CurveKind[] curves, float[] bezier)
        : base(times, curves, bezier)
    {
        Kind = kind;
        BoneIndex = boneIndex;
        _x = x;
        _y = y;
    }

    public BoneTimelineKind Kind { get; }

    public int BoneIndex { get; }

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        var bone = skeleton.Bones[BoneIndex];
        var data = bone.Data;
        var key = Locate(time, out var t);
        // On the last key next equals key, so the difference is zero and the value holds.
        var next = Math.Min(key + 1, KeyCount - 1);
        var x = _x[key] + (_x[next] - _x[key]) * t;
        var y = _y[key] + (_y[next] - _y[key]) * t;
        switch (Kind)
        {
            case BoneTimelineKind.Rotate:
                var target = data.Rotation + x;
                // The shorter way round, so a mix never spins the long way.
                var delta = target - bone.Rotation;
                // From 350 to 10 degrees delta is -340; rounding -0.94 to -1 turns it into +20.
                delta -= 360f * MathF.Round(delta / 360f);
                bone.Rotation += delta * alpha;
                break;
            case BoneTimelineKind.Translate:
                bone.X += (data.X + x - bone.X) * alpha;
                bone.Y += (data.Y + y - bone.Y) * alpha;
                break;
            case BoneTimelineKind.Scale:
                bone.ScaleX += (data.ScaleX * x - bone.ScaleX) * alpha;
                bone.ScaleY += (data.ScaleY * y - bone.ScaleY) * alpha;
                break;
        }
    }
}
