using System.Numerics;

namespace Emberkite.Engine.Tests.Skeletons;

public sealed class SkeletonPoseTests
{
    private readonly SkeletonData _data = SkeletonFixture.Data();

    // arm: (10, 0) turned 90°; hand: 5 along the arm, so (10, 5), its x axis stretched by 2 and pointing up.
    [Theory]
    [InlineData("root", 1f, 0f, 0f, 0f)]
    [InlineData("arm", 1f, 10f, 0f, 90f)]
    [InlineData("hand", 1f, 10f, 5f, 90f)]
    [InlineData("hand", -1f, -10f, 5f, 90f)] // a mirrored skeleton: x flips, the arm still points up
    public void World_transforms_chain_parent_translate_rotate_scale(string bone, float skeletonScaleX, float x, float y, float rotation)
    {
        var skeleton = new Skeleton(_data) { ScaleX = skeletonScaleX };
        skeleton.UpdateWorldTransform();

        var b = skeleton.FindBone(bone)!;
        Assert.Equal(x, b.WorldX, 3);
        Assert.Equal(y, b.WorldY, 3);
        Assert.Equal(rotation, b.WorldRotation, 3);
    }

    [Fact]
    public void An_attachment_corner_lands_through_its_bone_scale_and_rotation()
    {
        var skeleton = new Skeleton(_data);
        skeleton.SetSkin("dressed");
        skeleton.SetSlotsToSetupPose();
        skeleton.UpdateWorldTransform();
        var hat = skeleton.FindSlot("hat")!;
        Span<Vector2> corners = stackalloc Vector2[4];

        hat.Attachment!.ComputeWorldVertices(hat.Bone, corners);

        // The 8x8 hat centred on (1, 2) of the hand: bottom-left (-3, -2) in bone space; the hand maps
        // (x, y) to (10 - y, 5 + 2x).
        Assert.True(Vector2.Distance(new Vector2(12f, -1f), corners[0]) < 1e-4f, $"bottom-left at {corners[0]}");
        Assert.True(Vector2.Distance(new Vector2(4f, 15f), corners[2]) < 1e-4f, $"top-right at {corners[2]}");
    }

    [Theory]
    [InlineData("wave", 0.5f, false, 135f, 5f, 0f, 1.5f)]  // rotate half-way; translate holds its stepped key
    [InlineData("wave", 1f, false, 180f, 15f, 4f, 2f)]
    [InlineData("wave", 3f, false, 180f, 15f, 4f, 2f)]     // after the last key it holds
    [InlineData("wave", 1.25f, true, 112.5f, 5f, 0f, 1.25f)] // looping wraps to 0.25
    [InlineData("ease", 0.5f, false, 121.53f, 5f, 0f, 1f)] // ease-in bezier: 31.53% of the way at half time
    public void Bone_keys_sample_relative_to_the_setup_pose(string animation, float time, bool loop,
        float armRotation, float handX, float handY, float handScaleX)
    {
        var skeleton = new Skeleton(_data);

        _data.FindAnimation(animation)!.Apply(skeleton, time, loop, 1f);

        Assert.Equal(armRotation, skeleton.FindBone("arm")!.Rotation, 1);
        var hand = skeleton.FindBone("hand")!;
        Assert.Equal(handX, hand.X, 3);
        Assert.Equal(handY, hand.Y, 3);
        Assert.Equal(handScaleX, hand.ScaleX / 2f, 3); // the setup scale is 2
    }

    [Theory]
    [InlineData(0.25f, "hat", 0.75f)]
    [InlineData(0.75f, null, 0.25f)]
    public void Slot_keys_switch_the_attachment_and_blend_the_colour(float time, string? attachment, float alpha)
    {
        var skeleton = new Skeleton(_data);
        skeleton.SetSkin("dressed");
        skeleton.SetSlotsToSetupPose();

        _data.FindAnimation("face/blink")!.Apply(skeleton, time, false, 1f);

        var hat = skeleton.FindSlot("hat")!;
        Assert.Equal(attachment, hat.Attachment?.Name);
        Assert.Equal(alpha, hat.Color.A, 3);
        Assert.Equal(alpha, hat.Color.R, 3);
    }

    [Fact]
    public void A_composed_skin_takes_later_skins_over_earlier_ones_and_keeps_their_order()
    {
        var skin = new SkeletonSkin("Girl1");
        skin.AddSkin(_data.FindSkin("default"));
        skin.AddSkin(_data.FindSkin("dressed"));
        skin.AddSkin(_data.FindSkin("no such skin"));

        Assert.Equal([("body", "torso_alt"), ("glove", "torso_alt"), ("hat", "hat")],
            skin.Attachments.Select(a => (_data.Slots[a.SlotIndex].Name, a.Attachment.RegionName)));

        var skeleton = new Skeleton(_data);
        skeleton.SetSkin(skin);
        skeleton.SetSlotsToSetupPose();
        Assert.Equal(["torso_alt", "hat", "torso_alt"], skeleton.Slots.Select(s => s.Attachment?.RegionName));

        // The default skin alone has no hat: the slot shows nothing.
        skeleton.SetSkin("default");
        Assert.Equal(["torso", null, "torso_alt"], skeleton.Slots.Select(s => s.Attachment?.RegionName));
    }
}
