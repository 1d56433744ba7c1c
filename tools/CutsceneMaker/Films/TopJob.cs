using Emberkite.Tools.CutsceneMaker.Script;
using Emberkite.Tools.SoundSynth.Music;

namespace Emberkite.Tools.CutsceneMaker.Films;

/// <summary>The top job: the grandest home, she dressed up for it, then all three partners there to cheer.</summary>
internal static class TopJob
{
    private static readonly Chord _c = new("E3 G3 C4", "G3 C4 E4", "C2 G2 C3");
    private static readonly Chord _am = new("E3 A3 C4", "A3 C4 E4", "A1 E2 A2");
    private static readonly Chord _f = new("F3 A3 C4", "A3 C4 F4", "F2 C3 F3");
    private static readonly Chord _g = new("D3 G3 B3", "G3 B3 D4", "G1 D2 G2");

    public static Film Film { get; } = new("top_job",
    [
        // From the chandelier down to her; a happy bounce and a smile.
        new ClipScript("clip1.webm", 6, House: 16)
        {
            Partner = new Cast(PartnerType.Girl3, Clothes: 15),
            Camera = [new(0f, 0f, 6f, 4.5f), new(3f, 0f, 1f, 8.4f), new(6f, 0f, 0.5f, 9.4f)],
            Cues = [Cue.Act(2.8f, "reaction/good_happy_bounce"), Cue.Smile(3f, 2.4f), Cue.Act(4.5f, "reaction/good_wave")],
            Music = new([_c, _am, _f], "E5:1 G5:1 C6:1.5 B5:0.5 | A5:1 E5:1 C5:2 | F5:1 A5:1 C6:2")
            {
                Bass = "R:1 R:0.5@0.6 R:0.5@0.7 V:1 O:1@0.6",
            },
        },
        // All three partners there to cheer, each in turn, as the camera draws back over the room.
        new ClipScript("clip2.webm", 7, House: 16)
        {
            Partner = new Cast(PartnerType.Girl3, Clothes: 15, Skin: 5),
            Others = [new Cast(PartnerType.Girl1, Clothes: 4, X: -4.1f, Scale: 0.94f), new Cast(PartnerType.Girl2, Clothes: 8, X: 4.1f, Scale: 0.97f)],
            Camera = [new(0f, 0f, 0.8f, 10f), new(7f, 0f, 0.2f, 11.2f)],
            Cues =
            [
                Cue.Act(0.7f, "reaction/good_happy_bounce", who: 1), Cue.Act(1.2f, "reaction/good_happy_bounce", who: 2),
                Cue.Act(2f, "reaction/good_happy_bounce"), Cue.Smile(2.1f, 3f),
                Cue.Act(3.1f, "reaction/common_sway", who: 1), Cue.Act(3.5f, "reaction/common_look_around", who: 2),
                Cue.Act(4.4f, "reaction/good_wave"),
            ],
            Music = new([_f, _g, _c], "A5:1 C6:1 F5:1 A5:1 | B5:1 D6:1 G5:2 | C6:1 G5:1 E5:1 C6:1")
            {
                Bass = "R:1 R:0.5@0.6 R:0.5@0.7 V:1 O:1@0.6",
            },
        },
    ], ThumbnailClip: 1, ThumbnailAt: 3.2f);
}
