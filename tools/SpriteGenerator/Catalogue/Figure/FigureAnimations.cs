/*
 * Holds the table of the figure's animations, built once when All is first needed and listed as
 * idles, reactions, then faces. Each entry chains FigureAnimation calls that add bone tracks or
 * set the mouth slot's keys and return the same object. Rotate reads its numbers as time and
 * degrees, Scale and Translate as time, x and y, so a dropped number shifts all that follow.
 * Durations are given apart from the keys and must be kept in step by hand. Idles key no slots,
 * which leaves the mouth free for a face animation.
 */
namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>
/// The figure's moves: looping idles (one per partner and two shared), reactions that start and end on
/// the setup pose so they blend back into an idle, and face animations that key only the mouth.
/// Angles are counter-clockwise: a hanging left arm turns in with a positive angle, the right with a negative.
/// </summary>
internal static class FigureAnimations
{
    /// <summary>
    /// Mouth names must match the attachments in FaceParts exactly.
    /// </summary>
    private const string Smile = "mouth_smile";
    private const string Neutral = "mouth_neutral";
    private const string Angry = "mouth_angry";

    public static IReadOnlyList<FigureAnimation> All { get; } =
    [
        .. Idles(),
        .. Reactions(),
        .. Faces(),
    ];

    private static IEnumerable<FigureAnimation> Idles()
    {
        // The spine track reads as y scale 1 at time 0, 1.012 at 2 and 1 at 4: one slow breath.
        // First and last keys are equal in each track, so the loop closes without a jump.
        yield return new FigureAnimation("idle/girl_1_idle_1", 4)
            .Scale("spine", 0, 1, 1, 2, 1, 1.012f, 4, 1, 1)
            .Rotate("head", 0, 0, 2, 2.5f, 4, 0)
            .Rotate("arm_upper_left", 0, 0, 2, 1.5f, 4, 0)
            .Rotate("arm_upper_right", 0, 0, 2, -1.5f, 4, 0)
            .Rotate("arm_lower_left", 0, 0, 2, 2, 4, 0)
            .Rotate("arm_lower_right", 0, 0, 2, -2, 4, 0);
        yield return new FigureAnimation("idle/girl_2_idle_1", 3.6f)
            .Rotate("spine", 0, 0, 1.8f, -1.6f, 3.6f, 0)
            .Rotate("head", 0, 0, 1.8f, -2.5f, 3.6f, 0)
            .Scale("spine", 0, 1, 1, 1.8f, 1, 1.01f, 3.6f, 1, 1)
            .Rotate("arm_upper_left", 0, 0, 1.8f, -1.5f, 3.6f, 0)
            .Rotate("arm_upper_right", 0, 0, 1.8f, -2, 3.6f, 0);
        yield return new FigureAnimation("idle/girl_3_idle_1", 3.2f)
            .Translate("spine", 0, 0, 0, 0.8f, 0, -2, 1.6f, 0, 0, 2.4f, 0, -2, 3.2f, 0, 0)
            .Rotate("head", 0, 0, 0.8f, 1.5f, 1.6f, 0, 2.4f, -1.5f, 3.2f, 0)
            .Rotate("arm_upper_left", 0, 0, 1.6f, 2, 3.2f, 0)
            .Rotate("arm_upper_right", 0, 0, 1.6f, -2, 3.2f, 0);
        // The arms rest at 4 and 10 degrees instead of the setup pose, so entering or leaving this
        // idle needs a blend, though its own loop still closes.
        yield return new FigureAnimation("idle/idle_2", 4.4f)
            .Scale("spine", 0, 1, 1, 2.2f, 1, 1.012f, 4.4f, 1, 1)
            .Rotate("arm_upper_left", 0, 4, 2.2f, 6, 4.4f, 4)
            .Rotate("arm_upper_right", 0, -4, 2.2f, -6, 4.4f, -4)
            .Rotate("arm_lower_left", 0, 10, 2.2f, 13, 4.4f, 10)
            .Rotate("arm_lower_right", 0, -10, 2.2f, -13, 4.4f, -10)
            .Rotate("head", 0, 0, 2.2f, -2, 4.4f, 0);
        // Repeating a value makes a hold: the head stays at 4 degrees from 1.2 to 2.5, then at 0
        // from 3.7 to the end.
        yield return new FigureAnimation("idle/idle_3", 5)
            .Rotate("head", 0, 0, 1.2f, 4, 2.5f, 4, 3.7f, 0, 5, 0)
            .Rotate("spine", 0, 0, 1.2f, 1, 3.7f, 1, 5, 0)
            .Scale("spine", 0, 1, 1, 2.5f, 1, 1.01f, 5, 1, 1);
    }

    private static IEnumerable<FigureAnimation> Reactions()
    {
        yield return new FigureAnimation("reaction/common_look_around", 2.4f)
            .Rotate("head", 0, 0, 0.5f, -6, 1.1f, -6, 1.6f, 6, 2, 6, 2.4f, 0)
            .Rotate("spine", 0, 0, 0.5f, 1, 1.6f, -1, 2.4f, 0);
        // The signs are the reverse of turning in, so both arms open outwards. The mouth opens
        // just before the stretch peaks at 0.7 and closes just after the hold ends at 1.6.
        yield return new FigureAnimation("reaction/common_stretch", 2.4f)
            .Rotate("arm_upper_left", 0, 0, 0.7f, -24, 1.6f, -24, 2.4f, 0)
            .Rotate("arm_upper_right", 0, 0, 0.7f, 24, 1.6f, 24, 2.4f, 0)
            .Rotate("arm_lower_left", 0, 0, 0.7f, -10, 1.6f, -10, 2.4f, 0)
            .Rotate("arm_lower_right", 0, 0, 0.7f, 10, 1.6f, 10, 2.4f, 0)
            .Scale("spine", 0, 1, 1, 0.7f, 1, 1.025f, 1.6f, 1, 1.025f, 2.4f, 1, 1)
            .Show("mouth", (0, Neutral), (0.6f, "mouth_talk_2"), (1.7f, Neutral));
        yield return new FigureAnimation("reaction/common_sway", 2.8f)
            .Rotate("spine", 0, 0, 0.7f, 2.5f, 2.1f, -2.5f, 2.8f, 0)
            .Rotate("head", 0, 0, 0.7f, -2, 2.1f, 2, 2.8f, 0)
            .Rotate("arm_upper_left", 0, 0, 0.7f, -2.5f, 2.1f, 2.5f, 2.8f, 0)
            .Rotate("arm_upper_right", 0, 0, 0.7f, -2.5f, 2.1f, 2.5f, 2.8f, 0);
        // A positive angle swings the right arm out and up, and it stays at 135 while the forearm
        // beats between 20 and -15 every 0.3. The forearm is straight again at 2.2, before the arm
        // comes down.
        yield return new FigureAnimation("reaction/good_wave", 2.6f)
            .Rotate("arm_upper_right", 0, 0, 0.4f, 135, 2.2f, 135, 2.6f, 0)
            .Rotate("arm_lower_right", 0, 0, 0.4f, 20, 0.7f, -15, 1, 20, 1.3f, -15, 1.6f, 20, 1.9f, -15, 2.2f, 0, 2.6f, 0)
            .Rotate("head", 0, 0, 0.4f, -3, 2.2f, -3, 2.6f, 0)
            .Show("mouth", (0, Smile), (2.3f, Neutral));
        // Moving the root lifts the whole figure, first by 16 and then by 12, landing at 0.4 and
        // 0.8.
        yield return new FigureAnimation("reaction/good_happy_bounce", 1.6f)
            .Translate("root", 0, 0, 0, 0.2f, 0, 16, 0.4f, 0, 0, 0.6f, 0, 12, 0.8f, 0, 0, 1.6f, 0, 0)
            .Rotate("arm_upper_left", 0, 0, 0.2f, -14, 0.8f, -14, 1.2f, 0)
            .Rotate("arm_upper_right", 0, 0, 0.2f, 14, 0.8f, 14, 1.2f, 0)
            .Rotate("head", 0, 0, 0.4f, 3, 0.8f, -3, 1.2f, 0)
            .Show("mouth", (0, Smile), (1.3f, Neutral));
        // The spine stretches to 1.02 for the breath in, then sinks below its rest length to 0.985
        // as the head drops.
        yield return new FigureAnimation("reaction/bad_sigh", 2.6f)
            .Scale("spine", 0, 1, 1, 0.5f, 1, 1.02f, 1.3f, 1, 0.985f, 2.6f, 1, 1)
            .Rotate("head", 0, 0, 0.5f, 2, 1.3f, 6, 2.0f, 6, 2.6f, 0)
            .Rotate("arm_upper_left", 0, 0, 1.3f, 3, 2.6f, 0)
            .Rotate("arm_upper_right", 0, 0, 1.3f, -3, 2.6f, 0)
            .Show("mouth", (0, Neutral), (0.5f, "mouth_talk_1"), (1.1f, Angry), (2.3f, Neutral));
        yield return new FigureAnimation("reaction/bad_head_shake", 1.8f)
            .Rotate("head", 0, 0, 0.25f, -6, 0.5f, 6, 0.75f, -6, 1.0f, 6, 1.3f, 0, 1.8f, 0)
            .Show("mouth", (0, Angry), (1.5f, Neutral));
        // The upper arms open by 32 degrees while the forearms fold back in by 78, which brings
        // the hands towards the waist.
        yield return new FigureAnimation("reaction/bad_hands_on_hips", 3)
            .Rotate("arm_upper_left", 0, 0, 0.5f, -32, 2.4f, -32, 3, 0)
            .Rotate("arm_upper_right", 0, 0, 0.5f, 32, 2.4f, 32, 3, 0)
            .Rotate("arm_lower_left", 0, 0, 0.5f, 78, 2.4f, 78, 3, 0)
            .Rotate("arm_lower_right", 0, 0, 0.5f, -78, 2.4f, -78, 3, 0)
            .Rotate("head", 0, 0, 0.5f, -4, 2.4f, -4, 3, 0)
            .Show("mouth", (0, Angry), (2.6f, Neutral));
    }

    private static IEnumerable<FigureAnimation> Faces()
    {
        // Mouth keys switch at once with no blend, so the uneven gaps of 0.15 and 0.2 set the
        // speech rhythm. The last key closes the mouth before the end, as nothing else here would
        // reset it.
        yield return new FigureAnimation("face/talk", 1.6f)
            .Show("mouth", (0, "mouth_talk_1"), (0.2f, "mouth_talk_2"), (0.4f, Neutral), (0.55f, "mouth_talk_1"), (0.75f, "mouth_talk_2"),
                (0.95f, "mouth_talk_1"), (1.15f, Neutral), (1.3f, "mouth_talk_2"), (1.45f, Neutral));
        yield return new FigureAnimation("face/smile", 2.2f)
            .Show("mouth", (0, Smile), (2.0f, Neutral));
        yield return new FigureAnimation("face/pout", 1.8f)
            .Show("mouth", (0, Angry), (1.6f, Neutral));
    }
}
