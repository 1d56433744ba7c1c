/*
 * Fixes the skeleton and the slot order that garments and body parts are placed on. Bones holds
 * joints in frame pixels, and each slot names the bone that carries it. FigureWriter walks Bones
 * and Slots to write the skeleton file and calls BoneOf to turn a picture's place into an offset
 * from its bone. Slot and bone names are matched as plain strings, so a rename has to be made
 * everywhere at once.
 */
using System.Numerics;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>
/// The one rig every partner and garment shares: bones on the frame's joints (all unturned at setup, so a
/// bone's space is the frame's, shifted) and the slots in draw order. "left" and "right" are the viewer's.
/// </summary>
internal static class FigureRig
{
    /// <summary>
    /// At is the joint's absolute place in frame pixels, not an offset from Parent; a null Parent
    /// marks the root.
    /// </summary>
    internal sealed record Bone(string Name, string? Parent, Vector2 At);

    /// <summary>
    /// Setup is the attachment name shown before an animation changes it, and null leaves the slot
    /// empty.
    /// </summary>
    internal sealed record Slot(string Name, string Bone, string? Setup, string? Colour = null);

    /// <summary>
    /// Parents come before their children in this list, and the skeleton file keeps the order.
    /// </summary>
    public static IReadOnlyList<Bone> Bones { get; } =
    [
        new("root", null, new(FigureFrame.CentreX, FigureFrame.Ground)),
        new("hips", "root", FigureFrame.Hips),
        new("spine", "hips", FigureFrame.Waist),
        new("neck", "spine", FigureFrame.Neck),
        new("head", "neck", FigureFrame.HeadPivot),
        new("arm_upper_left", "spine", FigureFrame.ShoulderLeft),
        new("arm_lower_left", "arm_upper_left", FigureFrame.ElbowLeft),
        new("arm_upper_right", "spine", FigureFrame.Mirror(FigureFrame.ShoulderLeft)),
        new("arm_lower_right", "arm_upper_right", FigureFrame.Mirror(FigureFrame.ElbowLeft)),
    ];

    /// <summary>Garment slots, bottom to top, with the bone each follows.</summary>
    public static readonly string[] Layers = ["shoes", "bottom", "top", "outer", "neckwear", "headwear", "eyewear"];

    /// <summary>
    /// Later entries paint over earlier ones: top covers bottom, and both arms cover outer.
    /// </summary>
    public static IReadOnlyList<Slot> Slots { get; } =
    [
        new("hair_back", "head", "hair_back"),
        new("neck", "neck", "neck"),
        new("legs", "hips", "legs"),
        new("shoes", "hips", "shoes"),
        new("torso", "spine", "torso"),
        new("bottom", "hips", "bottom"),
        new("top", "spine", "top"),
        new("outer", "spine", "outer"),
        .. Arm("left"),
        .. Arm("right"),
        new("neckwear", "spine", "neckwear"),
        new("head", "head", "head"),
        new("eye_left", "head", "eye_open"),
        new("eye_right", "head", "eye_open"),
        new("eyelid_left", "head", "eyelid", "FFFFFF00"),
        new("eyelid_right", "head", "eyelid", "FFFFFF00"),
        new("mouth", "head", "mouth_neutral"),
        new("expression", "head", null, "FFFFFF00"),
        new("hair_front", "head", "hair_front"),
        new("eyewear", "head", "eyewear"),
        new("headwear", "head", "headwear"),
        new("heart_left", "head", "heart", "FFFFFF00"),
        new("heart_right", "head", "heart", "FFFFFF00"),
    ];

    /// <summary>
    /// Slot names carry the side but attachment names do not, so both arms ask for "arm_upper".
    /// </summary>
    private static Slot[] Arm(string side) =>
    [
        new($"arm_upper_{side}", $"arm_upper_{side}", "arm_upper"),
        new($"top_sleeve_upper_{side}", $"arm_upper_{side}", "top_sleeve_upper"),
        new($"outer_sleeve_upper_{side}", $"arm_upper_{side}", "outer_sleeve_upper"),
        new($"arm_lower_{side}", $"arm_lower_{side}", "arm_lower"),
        new($"top_sleeve_lower_{side}", $"arm_lower_{side}", "top_sleeve_lower"),
        new($"outer_sleeve_lower_{side}", $"arm_lower_{side}", "outer_sleeve_lower"),
    ];

    /// <summary>
    /// Throws when the slot name, or the bone it points to, is not listed.
    /// </summary>
    public static Bone BoneOf(string slot) => Bones.First(b => b.Name == Slots.First(s => s.Name == slot).Bone);
}
